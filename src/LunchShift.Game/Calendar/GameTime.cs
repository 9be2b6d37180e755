namespace LunchShift.Game.Calendar;

/// <summary>The calendar, the clock of the lunch shift, and the switch from one working day to the next.</summary>
[Summary("游戏时间系统（仅午班制）"), DisplayProperties]
public sealed class GameTime : AdvancedComponentSingleton<GameTime>
{
    /// <summary>The last day of the story week.</summary>
    public const int LastDay = 7;

    public float secondsPerGameMinute = 2.5f;
    public Vector2Int LunchStartTime, LunchEndTime;

    [Summary("当一天开始后")] public readonly SceneEvent OnDayStarted = new();
    [Summary("当一天结束时")] public readonly SceneEvent OnDaySwitchStart = new();
    [Summary("当一天结束前")] public readonly SceneEvent OnDayEnded = new();
    [Summary("当一天开始时")] public readonly SceneEvent OnDaySwitchEnd = new();
    [Summary("当午班开始时")] public readonly SceneEvent OnWorkStarted = new();
    [Summary("当午班结束时")] public readonly SceneEvent OnWorkEnded = new();

    float elapsedTime;

    // Unlike SwitchingDay, this is set before a switch's first event and cleared when an ending stops the switch.
    bool isSwitchUnderWay;

    public int Day { get; private set; }

    /// <summary>The day that the running switch leads to; between switches, the present one.</summary>
    public int TargetDay { get; private set; } = 1;

    public int Month => 4;
    public int Year => 2025;
    public int Hour { get; private set; }
    public int Minute { get; private set; }
    public bool SwitchingDay { get; private set; }
    public DayOfWeek DayOfWeek => (DayOfWeek)(((Day - 1) % 7 + 1) % 7);
    public bool IsTargetDayInWeek => TargetDay is >= 1 and <= LastDay;

    int ShiftMinutes => MinutesIntoShift(LunchEndTime.X, LunchEndTime.Y);

    /// <summary>True on the one frame in which game time reaches a multiple of the period, plus the offset.</summary>
    public static bool PeriodicGameTimeEvent(double period, double offset) => CrossedBoundary(Time.Now - offset, Time.Delta, period);

    /// <summary>The same for the latest fixed step.</summary>
    public static bool PeriodicGameTimeEventFixed(double period, double offset) =>
        CrossedBoundary(Time.FixedNow - offset, Time.FixedDelta, period);

    /// <summary>Ends the shift now and switches to the next day.</summary>
    public void CloseOfBusiness() => BeginSwitch(SwitchToNextDayLunch());

    /// <summary>Ignored while another switch is under way.</summary>
    public void SwitchTo(int day) => BeginSwitch(SwitchToTargetTay(day));

    /// <summary>The share of the shift that has passed, 0..1.</summary>
    public float GetWorkProgress() => ShiftMinutes == 0 ? 1 : Scalar.Clamp01((float)MinutesIntoShift(Hour, Minute) / ShiftMinutes);

    public string GetFormattedTime() => $"{Hour:D2}:{Minute:D2}";

    public string GetFormattedDate() => $"{Month}/{Day}";

    public void AdvanceMinute()
    {
        if (++Minute < 60) return;
        Minute = 0;
        AdvanceHour();
    }

    public void AdvanceHour()
    {
        if (++Hour < 24) return;
        Hour = 0;

        // An ending's day never closes, so its clock may go round; but the next day comes only by the ending's own switch.
        if (GameManager.GetInstance() is not { HasEndingBegun: true }) Day = ++TargetDay;
    }

    public void AdvanceDay(int sign) => Day += Math.Sign(sign);

    public void AdvanceTargetDay(int sign) => TargetDay += Math.Sign(sign);

    /// <summary>For debugging: moves the clock forward without any event. Hour and minute never go back.</summary>
    public void JumpTo(int targetDay, int targetHour, int targetMinute)
    {
        if (!CheckTime(targetHour, targetMinute)) return;
        if ((targetDay, targetHour, targetMinute).CompareTo((Day, Hour, Minute)) < 0)
        {
            var target = $"{targetDay} {targetHour:D2}:{targetMinute:D2}";
            Log.Error($"Cannot jump back in time: current={Day} {GetFormattedTime()}, target={target}");
            return;
        }

        if (targetDay > Day) (TargetDay, Day) = (TargetDay + 1, targetDay);
        (Hour, Minute) = (Math.Max(Hour, targetHour), Math.Max(Minute, targetMinute));
    }

    /// <summary>For debugging: sets the clock without any event.</summary>
    public void JumpToDirectly(int targetDay, int targetHour, int targetMinute)
    {
        if (CheckTime(targetHour, targetMinute)) (Day, Hour, Minute) = (targetDay, targetHour, targetMinute);
    }

    protected override void OnAwake()
    {
        var game = GameManager.GetInstance()!;
        (LunchStartTime, LunchEndTime) = (game.lunchStartTime, game.lunchEndTime);
        (Hour, Minute) = LunchStartTime;
        game.OnEndingTriggered.AddListener(StopSwitching);
    }

    protected override void FixedUpdate()
    {
        if (SwitchingDay) return;
        elapsedTime += Time.FixedDelta;
        if (elapsedTime < secondsPerGameMinute) return;
        elapsedTime = 0;
        AdvanceMinute();

        // An ending's day lasts for as long as the player lingers in it.
        if (MinutesIntoShift(Hour, Minute) >= ShiftMinutes && !GameManager.GetInstance()!.HasEndingBegun) CloseOfBusiness();
    }

    void BeginSwitch(IEnumerable<Pause> steps)
    {
        if (isSwitchUnderWay) return;
        isSwitchUnderWay = true;
        StartRoutine(steps);
    }

    IEnumerable<Pause> SwitchToNextDayLunch() => SwitchToTargetTay(TargetDay + 1);

    IEnumerable<Pause> SwitchToTargetTay(int targetDay)
    {
        TargetDay = targetDay;
        Raise(OnWorkEnded);
        Raise(OnDayEnded);
        SwitchingDay = true;
        var half = GameManager.GetInstance()!.switchHalfDayWaitTime / 2;
        yield return Pause.Seconds(half);

        Raise(OnDaySwitchStart);
        yield return Pause.Frame;

        Raise(OnDaySwitchEnd);
        yield return Pause.Seconds(half);

        SwitchingDay = isSwitchUnderWay = false;
        Day = TargetDay;
        (Hour, Minute) = LunchStartTime;
        Raise(OnDayStarted);
        Raise(OnWorkStarted);
    }

    /// <summary>A listener that fails must not leave the player between two days for good.</summary>
    void Raise(SceneEvent dayEvent) => dayEvent.InvokeGuarded(this);

    /// <summary>The clock stays frozen until the ending's own switch completes.</summary>
    void StopSwitching()
    {
        StopRoutines();
        isSwitchUnderWay = false;
    }

    int MinutesIntoShift(int hour, int minute) => (hour - LunchStartTime.X) * 60 + minute - LunchStartTime.Y;

    static bool CrossedBoundary(double now, double step, double period) => now - step < Math.Floor(now / period) * period;

    static bool CheckTime(int hour, int minute)
    {
        if (hour is >= 0 and < 24 && minute is >= 0 and < 60) return true;
        Log.Error($"Invalid time: {hour:D2}:{minute:D2}");
        return false;
    }
}
