/*
 * Checks that coins stay between zero and their maximum, and that listeners hear of real changes
 * in coins and rent, once each.
 */
using LunchShift.Game.Tests.Calendar;

namespace LunchShift.Game.Tests.Money;

public sealed class MoneyTests : CalendarScene
{
    [Fact]
    public void APotStaysWithinItsBoundsAndReportsTheChangeThatWasMade()
    {
        List<int> changes = [];
        Spawn(new GameCoins { maxCoins = 1000 }).OnCoinsChanged.AddListener(changes.Add);
        Purse.ExtraCoins = 30;

        Purse.Coins += 5000;
        Purse.Coins += 1;
        Purse.Coins -= 5000;
        Purse.ResetCoins();

        // From 200, +5000 stops at 1000 (+800), +1 changes nothing and is not reported, -5000
        // stops at 0 (-1000), and the reset restores 200.
        Assert.Equal([800, -1000, 200], changes);
        Assert.Equal(230, Purse.TotalCoins);
    }

    [Fact]
    public void AModifierOnTheRentIsAnnouncedOnceWithinHalfASecond()
    {
        List<(int, int)> changes = [];
        var renting = Spawn(new GameRenting());
        renting.OnFinalRentChanged.AddListener((before, after) => changes.Add((before, after)));

        renting.FinalRent.AddAddictiveFrac(-100);
        Host.Run(0.55f);
        Assert.Single(changes);
        Host.Run(2);

        Assert.Equal([(1000, 900)], changes);
    }
}
