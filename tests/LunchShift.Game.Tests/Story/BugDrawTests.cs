/*
 * Draws the bug of day 2 thirty times from a table of three rows and checks the weights and draws
 * that result.
 */
namespace LunchShift.Game.Tests.Story;

public sealed class BugDrawTests : GameTest
{
    [Fact]
    public void AWeightGrowsOnlyWhileItsItemIsMissingAndACorruptingBugWhoseItemIsHeldIsNeverDrawn()
    {
        BeginCleanDay();
        Bag.Activate("90006");
        var booster = Spawn(new BugActivateBooster
        {
            bugConfigTable = new TextAsset("test", "ID,Day,IsCorruptible,ItemID\nShadow,2,,90003\nDayNight,2,,90006\nBgm,2,x,90006"),
        });
        booster.OnAwake(Director);
        booster.Activate();

        var drawn = new List<string>();
        for (var week = 0; week < 30; week++)
        {
            Clock.SwitchTo(2);
            FinishDaySwitch();
            drawn.Add(BugList.Bugs.SingleOrDefault()?.ID ?? "none");
        }

        // Item 90003 is not put in the bag, so thirty draws raise Shadow's weight 29 times, to 100
        // + 8700 = 8800, while the rows asking for the held 90006 stay at 100.
        Assert.Equal((100 + 29 * 300, 100, 100), (booster.bugsWeight["Shadow"], booster.bugsWeight["DayNight"], booster.bugsWeight["Bgm"]));
        Assert.DoesNotContain("Bgm", drawn);
        Assert.InRange(drawn.Count(id => id == "none"), 3, drawn.Count(id => id == "Shadow"));
    }
}
