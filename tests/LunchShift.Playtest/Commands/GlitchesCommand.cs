namespace LunchShift.Playtest.Commands;

/// <summary>
/// Starts each bug on a morning, sees that it does something, leaves by the door, and sees that all is as it was. Told to break
/// the restores, it sees instead that what each broken restore leaves behind is caught.
/// </summary>
sealed class GlitchesCommand(Seat seat, bool breaksRestores)
{
    const float WatchFor = 6, CorruptionToWatch = 0.4f, LookAgainFor = 2, LookEvery = 0.3f;

    readonly Autopilot pilot = new(seat, Pace.Practised, Aim.NormalEnding);

    public static bool Run(PlaytestOptions options, bool breaksRestores)
    {
        using var seat = new Seat(options);
        var command = new GlitchesCommand(seat, breaksRestores);
        var bugs = command.Prepare();
        var (kinds, noticed, checks, passed) = (new HashSet<Type>(), 0, 0, 0);
        foreach (var bug in bugs)
        {
            var outcome = default(Outcome);
            if (!seat.Within(300, () => outcome = command.Try(bug.ID)))
            {
                Console.Error.WriteLine($"{bug.ID}: the door was not reached: {Sight.Describe()}");
                break;
            }

            // A bug that did nothing passes none of its checks: its restore proves nothing.
            checks += outcome.Checks;
            if (!outcome.IsNoticeable) continue;
            (noticed, passed) = (noticed + 1, passed + outcome.Passed);
            kinds.Add(bug.GetType());
        }

        var counts = breaksRestores ? $"breakages={checks} caught={passed}" : $"restored={passed}";
        Console.WriteLine($"kinds={kinds.Count} {counts} errors={seat.Leave()}");
        return noticed == bugs.Count && passed == checks && seat.Errors == 0;
    }

    List<ScriptableBug> Prepare()
    {
        if (!seat.Within(300, () => pilot.PlayUntil(() => Sight.IsFreeToMove && Sight.Holds("90001"))))
            throw new InvalidOperationException($"The introduction did not end: {Sight.Describe()}");
        StandDown.Booster<BugActivateBooster>();
        StandDown.Booster<BugNextDayInteractBooster>();
        seat.Wait(2);
        pilot.PlayUntil(() => Sight.IsFreeToMove);
        LeaveForTheNextMorning();
        return Sight.Any<ScriptableBugFactory>()!.bugs;
    }

    /// <param name="Checks">How many restores were looked at: the door's own, or, told to break the restores, each broken one.</param>
    /// <param name="Passed">Of those, how many left nothing over, or, told to break the restores, how many had what they left
    /// behind named.</param>
    readonly record struct Outcome(bool IsNoticeable, int Checks, int Passed);

    Outcome Try(string id)
    {
        TakeUpPosition();
        var before = SceneFacts.Take();
        seat.Shot($"{id}-before");

        // Walking out on a clean day brings day 1 round again, and the bug with it.
        IBug? bug = null;
        void Activate() => bug = GameBugs.GetInstance()!.Activate(id);
        Sight.Clock.OnDaySwitchEnd.AddListener(Activate);
        LeaveForTheNextMorning();
        Sight.Clock.OnDaySwitchEnd.RemoveListener(Activate);
        var changes = CollectChanges(id, before);

        LeaveForTheNextMorning();
        TakeUpPosition();
        if (!breaksRestores)
        {
            var leftOver = LookAgain(before);
            seat.Shot($"{id}-after");
            Console.WriteLine($"{id}: {changes.Count} changed, {leftOver.Count} left over. {changes.FirstOrDefault()}");
            foreach (var fact in leftOver.Take(5)) Console.Error.WriteLine($"  {fact}");
            return new(changes.Count > 0, 1, leftOver.Count == 0 ? 1 : 0);
        }

        Console.WriteLine($"{id}: {changes.Count} changed. {changes.FirstOrDefault()}");
        var breakages = BrokenRestores.Breakages(bug!);
        var caught = breakages.Count(IsCaught);
        seat.Shot($"{id}-after");
        return new(changes.Count > 0, breakages.Count, caught);

        // One at a time, and undone before the next, so that what one leaves is not taken for what another left.
        bool IsCaught(Func<BrokenRestores.LeftBehind> breakage)
        {
            var broken = breakage();
            var leftOver = LookAgain(before);
            broken.Undo();

            // Anything else left over would prove nothing about the check's sight of this one.
            var named = leftOver.Find(fact => fact.Subject == broken.Fact);
            Console.WriteLine(named is null
                ? $"  missed {broken.Fact}: not among the {leftOver.Count} left over"
                : $"  caught {named}");
            return named is not null;
        }
    }

    /// <summary>Some glitches come and go, so the scene is looked at again and again.</summary>
    List<SceneFacts.Difference> CollectChanges(string id, SceneFacts before)
    {
        TakeUpPosition();
        var changes = new List<SceneFacts.Difference>();
        var end = Time.Now + WatchFor;
        while (Time.Now < end || (Sight.Bug is IBugCorruption && Sight.Corruption < CorruptionToWatch))
        {
            seat.Wait(LookEvery);
            changes.AddRange(SceneFacts.Take().DifferencesFrom(before).Where(change => change.IsNoticeable));
            if (seat.World.Device.IsInputBlocked) seat.Shot($"{id}-during");
        }

        changes = [.. changes.DistinctBy(change => change.Subject)];
        new Viewpoint(pilot.Legs).Seek(changes);
        seat.Shot($"{id}-during");
        return changes;
    }

    /// <summary>What is left over may come and go as well, as a chime does.</summary>
    List<SceneFacts.Difference> LookAgain(SceneFacts before)
    {
        var leftOver = new List<SceneFacts.Difference>();
        for (var end = Time.Now + LookAgainFor; Time.Now < end; seat.Wait(LookEvery))
        {
            leftOver.AddRange(SceneFacts.Take().DifferencesFrom(before));
        }

        return [.. leftOver.DistinctBy(fact => fact.Subject)];
    }

    /// <summary>At the end of the table, with the lucky cat, the fan and the stations in view.</summary>
    void TakeUpPosition()
    {
        pilot.Legs.GoTo(GameStaffs.GetInstance()!.staffEmployPosition.Position);
        var cat = Scene.Find("LuckyCat")!;
        pilot.Legs.LookAt(() => cat.Position.WithY(1.4f) - Vector3.Forward * 2, 1.5f);
    }

    void LeaveForTheNextMorning()
    {
        while (!Sight.Clock.SwitchingDay)
        {
            pilot.PlayUntil(() => Sight.IsFreeToMove);
            pilot.Shift.Leave();
        }

        pilot.PlayUntil(() => Sight.IsFreeToMove);
        seat.Wait(1);
    }
}
