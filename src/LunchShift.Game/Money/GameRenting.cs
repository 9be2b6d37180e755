namespace LunchShift.Game.Money;

/// <summary>The rent due at the end of the week, which scripts can raise or lower with modifiers.</summary>
public sealed class GameRenting : AdvancedComponentSingleton<GameRenting>
{
    const double CheckPeriod = 0.5;

    /// <summary>The old value, then the new.</summary>
    public readonly SceneEvent<int, int> OnFinalRentChanged = new();

    int previousRent;

    public FracInt FinalRent { get; set; }

    public bool IsAffordable => GameCoins.GetInstance()!.TotalCoins >= FinalRent.Value;

    protected override void OnAwake()
    {
        FinalRent = new FracInt(GameManager.GetInstance()!.finalRent);
        previousRent = FinalRent.Value;
    }

    /// <summary>Modifiers do not tell of their changes, so the rent is looked at now and then.</summary>
    protected override void Update()
    {
        if (!GameTime.PeriodicGameTimeEvent(CheckPeriod, 0) || FinalRent.Value == previousRent) return;
        var rent = FinalRent.Value;
        OnFinalRentChanged.Invoke(previousRent, rent);
        previousRent = rent;
    }
}
