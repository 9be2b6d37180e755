using LunchShift.Game.Bugs.Glitches;
using LunchShift.Game.Calendar;
using LunchShift.Game.WorldItems;

namespace LunchShift.Playtest.Playing;

/// <summary>What the autopilot is playing for.</summary>
enum Aim
{
    /// <summary>Earns the rent, and leaves one keepsake lying if it would make the set.</summary>
    NormalEnding,

    /// <summary>Restarts the week until it has every keepsake, then earns the rent.</summary>
    TrueEnding,

    /// <summary>Hurries from day to day until a bug corrupts one, then stays.</summary>
    BadEnding,

    /// <summary>Keeps the one rule and picks up what it finds, but never touches an order.</summary>
    NeverCooks,
}

/// <summary>Decides what to do next in the restaurant, and does it.</summary>
sealed class Shift(Seat seat, Legs legs, Pace pace, Aim aim)
{
    /// <summary>A careful player leaves a bug day with this many orders in hand, lest a cook serve the last.</summary>
    const int OrdersToSpare = 2;

    const float CorruptionToFlee = 0.45f, ShiftToFlee = 0.92f;

    /// <summary>Near enough the rent that the door's bounty, or an order that a cook serves on the way there, would make it up.</summary>
    const float RentInSight = 0.95f;

    readonly HashSet<AdvancedInkInteractableHandler> examined = [];
    bool hasLookedRound;

    bool AwaitsCorruption => aim == Aim.BadEnding && Sight.Bug is IBugCorruption;

    /// <summary>Having the rent at the end of the week would end the game too soon, and in the wrong way.</summary>
    bool MustNotFinish => aim == Aim.BadEnding || (aim == Aim.TrueEnding && Sight.KeepsakesMissing > 0);

    /// <summary>
    /// Leaving by the door on the bug day before the last would end the week with the rent in hand, so the rule is broken the
    /// other way: the orders are served, and the last one restarts the week.
    /// </summary>
    bool MustServeOut =>
        MustNotFinish && Sight.Clock.Day == GameTime.LastDay - 1 && Sight.Bug is not null && Sight.Coins >= Sight.Rent * RentInSight;

    public void BeginDay() => hasLookedRound = false;

    /// <summary>Returns whether the errand came off.</summary>
    public bool Work()
    {
        if (Sight.HasEndingBegun) return Sight.All<AdvancedInkInteractableHandler>().Any(IsInDarkScene) ? Explore() : Leave();
        if (Sight.Clock.Day == 0) return legs.Use(Sight.Any<AdvancedInkInteractableHandler>()!, shot: "instructor");
        if (Sight.All<WorldItemInteractableHandler>().FirstOrDefault(IsWanted) is { } keepsake) return legs.Use(keepsake, shot: "keepsake");
        if (!hasLookedRound) return LookRound();
        if (ShouldLeave()) return Leave();
        var isTooRich = MustNotFinish && Sight.Coins > Sight.Rent / 3 && !MustServeOut;
        return aim == Aim.NeverCooks || isTooRich || AwaitsCorruption ? Idle() : Serve();
    }

    public bool Leave() => legs.Use(Sight.Any<DoorInteractableHandler>()!, shot: "door");

    bool ShouldLeave()
    {
        var day = Sight.Clock.Day;
        if (day >= GameTime.LastDay)
        {
            // The rent is checked before the last order is paid for, so serving that one is no use.
            return MustNotFinish || Sight.HasRent || Sight.Orders.Count <= 1 || Sight.Clock.GetWorkProgress() > ShiftToFlee;
        }

        if (AwaitsCorruption || MustServeOut) return false;

        // The week has nothing more to give, so the rule is broken on purpose.
        if (MustNotFinish && day == GameTime.LastDay - 1 && Sight.Bug is null) return true;
        if (Sight.Bug is null || Sight.Orders.Count == 0) return false;
        return MustNotFinish
            || Sight.Bug is OrderClippingBug
            || Sight.Orders.Count <= OrdersToSpare
            || Sight.Corruption > CorruptionToFlee
            || Sight.Clock.GetWorkProgress() > ShiftToFlee;
    }

    bool Serve()
    {
        if (Sight.Player.HandlingOrder is not { } held) return NextOrder() is { } order ? Take(order) : Idle();
        var step = held.GetNextProcessStep();
        return step == 0
            ? legs.Use(Sight.Any<OrderPlaceAreaInteractableHandler>()!, held.IsAlive, "serving")
            : legs.Use(Sight.All<ProcessPointInteractableHandler>().First(station => station.ProcessStep == step), held.IsAlive, "station");
    }

    /// <summary>A free order that is furthest along, or else one out of a cook's hands.</summary>
    static Order? NextOrder() =>
        Sight.Orders.OrderBy(order => order.handlingStaff is not null).ThenByDescending(order => order.progress).FirstOrDefault();

    bool Take(Order order)
    {
        var holder = order.handlingStaff;
        return legs.Use(order.SceneObject.Require<OrderInteractableHandler>(), () => order.handlingStaff == holder, "order");
    }

    bool IsWanted(WorldItemInteractableHandler keepsake) =>
        aim != Aim.BadEnding && !Sight.Holds(keepsake.ItemInfo!.id!) && (aim == Aim.TrueEnding || Sight.KeepsakesMissing > 1);

    bool LookRound()
    {
        hasLookedRound = true;
        legs.LookAt(() => Sight.Eye.Position + Sweep().Rotate(Vector3.Forward), pace.LookRound);
        return true;

        Quaternion Sweep() => Quaternion.Euler(0, (float)Time.RealNow * 360 / pace.LookRound, 0);
    }

    bool Explore()
    {
        var things = Sight.All<AdvancedInkInteractableHandler>().Where(IsInDarkScene).Except(examined).ToList();

        // The door, which has no story, comes last.
        var next = things.MinBy(thing => (thing.inkAsset is null, Vector3.Distance(thing.SceneObject.Position, Sight.Eye.Position)))!;
        seat.Shot("dark-scene", settle: 1.5f);
        if (!legs.Use(next, shot: next.SceneObject.Name)) return false;
        if (next.inkAsset is not null && Sight.Dialogue is not null) examined.Add(next);
        return true;
    }

    static bool IsInDarkScene(AdvancedInkInteractableHandler thing) => thing.SceneObject.GetInParents<EndingActBooster>() is not null;

    bool Idle()
    {
        seat.Wait(0.5f);
        return true;
    }
}
