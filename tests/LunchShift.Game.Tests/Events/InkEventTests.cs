/*
 * Loads a three-row event table and checks how GameEvents finds its rows by event ID and by item
 * ID.
 */
using LunchShift.Game.Tests.Scripting;

namespace LunchShift.Game.Tests.Events;

public sealed class InkEventTests : ScriptedScene
{
    [Fact]
    public void LookupsGiveTheFirstRowAndAnEmptyDateMeansABug()
    {
        // Rows 1 and 2 share "lamp", so the first wins. Row 3 has no item, which is what a lookup
        // by null finds.
        EventTable = "EventID,Date,ItemID,InkPath\n1,,lamp,First\n2,3,lamp,Second\n,4,,Third";
        Load();

        Assert.True(GameEvents.GetInkEventInfoByItemID("lamp") is { id: "1", triggeredByBug: true, triggeredDate: 0, inkPath: "First" });
        Assert.True(GameEvents.GetInkEventInfo("2") is { triggeredByBug: false, triggeredDate: 3 });
        Assert.Equal("Third", GameEvents.GetInkEventInfoByItemID(null)?.inkPath);
        Assert.Null(GameEvents.GetInkEventInfo("9"));
    }
}
