/*
 * Runs the backpack against small Lua item scripts and compares what the scripts print with what
 * C# listeners receive. A test adds its scripts and initial items first, then calls Load, then
 * activates items. Ending an item takes a frame, so Host.RunFrame stands between a deactivation
 * and the checks on its script or object. TakePrinted hands over what was printed since it was
 * last called, so an assertion on it covers just the steps in between.
 */
using LunchShift.Game.Tests.Scripting;

namespace LunchShift.Game.Tests.Backpack;

public sealed class BackpackTests : ScriptedScene
{
    /// <summary>
    /// The local belongs to the script and not to an instance, so it numbers the items in the order
    /// of their activation. An instance keeps its number in self, which lets "off" tell which of
    /// several equal items has ended.
    /// </summary>
    const string Counter = """
        local made = 0
        function E:OnActivate() made = made + 1 self.number = made print("on", made) end
        function E:OnDeactivate() print("off", self.number) end
        """;

    [Fact]
    public void DeactivatingEndsTheFirstOfTwoAFrameLaterAndIsRemembered()
    {
        AddScript("A", Counter);
        Load();
        List<object?> events = [];
        Backpack.OnItemActivated.AddListener((_, instanceID) => events.Add(Backpack.GetFromInstanceID(instanceID)));
        Backpack.OnItemDeactivated.AddListener(events.Add);
        var (first, second) = (Backpack.Activate("a"), Backpack.Activate("a"));

        Backpack.Deactivate("a");
        // An id without an item raises no event: the list below holds a single "a".
        Backpack.Deactivate("never held");
        // No "off" is printed yet, because OnDeactivate waits for the frame.
        Assert.Equal(["on\t1", "on\t2"], TakePrinted());
        Host.RunFrame();

        Assert.Equal(["off\t1"], TakePrinted());
        Assert.Equal([first, second, "a"], events);
        Assert.Equal((true, false), (first.AttachedObject.IsDestroyed, second.AttachedObject.IsDestroyed));
        Assert.Equal(("名A", "名A", "述A"), (second.AttachedObject.Name, second.Name, second.Description));
        // The ended item stays in Items although its object is destroyed.
        Assert.Equal([first, second], Backpack.Items);
    }

    [Fact]
    public void EachDeactivationEndsAnItemStillHeldAndIsAnnouncedOnce()
    {
        AddScript("A", Counter);
        Load();
        List<string> removals = [];
        Backpack.OnItemDeactivated.AddListener(removals.Add);

        var given = Backpack.Activate("a");
        Backpack.Deactivate("a");
        Host.RunFrame();
        var givenAgain = Backpack.Activate("a");
        Backpack.Deactivate("a");
        Host.RunFrame();
        Assert.Equal(["on\t1", "off\t1", "on\t2", "off\t2"], TakePrinted());

        var (third, fourth) = (Backpack.Activate("a"), Backpack.Activate("a"));
        // By id, an item already deactivated is passed over, so these two calls end the third and
        // then the fourth. The call with the third item itself finds it ended and adds neither a
        // print nor an event.
        Backpack.Deactivate("a");
        Backpack.Deactivate("a");
        Backpack.Deactivate(third);
        Host.RunFrame();
        Assert.Equal(["on\t3", "on\t4", "off\t3", "off\t4"], TakePrinted());

        Assert.All(new[] { given, givenAgain, third, fourth }, item => Assert.True(item.AttachedObject.IsDestroyed));
        Assert.Equal(["a", "a", "a", "a"], removals);
    }

    [Fact]
    public void InitialItemsStartOnceAndUnannouncedEvenWhenMainAddsAnother()
    {
        AddText("Lua/Main.lua", "CS.GameBackpack.GetInstance():Activate('a')");
        AddScript("A", Counter + "\nfunction E:GameBackpack_OnItemActivated(id) print('new', id) end");
        InitialItems.AddRange("a", "plain");

        Load();

        // Two instances of "a" start but one "new" is printed, for the one that Main activates.
        Assert.Equal(["on\t1", "new\ta", "on\t2"], TakePrinted());
        Assert.True(Backpack.Contains("plain"));
    }

    [Fact]
    public void AnItemThatAListenerDeactivatesWaitsForTheNextFrame()
    {
        AddScript("A", "function E:GameBackpack_OnItemDeactivated() CS.GameBackpack.GetInstance():Deactivate('a') end");
        Load();
        var follower = Backpack.Activate("a").AttachedObject;
        // The removal of "plain" is announced during the next frame. The script's own request
        // comes in the middle of that frame, too late to be carried out in it.
        Backpack.Deactivate(Backpack.Activate("plain"));

        Host.RunFrame();
        Assert.False(follower.IsDestroyed);
        Host.RunFrame();
        Assert.True(follower.IsDestroyed);
    }

    [Theory]
    [InlineData("unknown", "no item \"unknown\"")]
    [InlineData("a", "Lua/A.lua:2: refused")]
    [InlineData("b", "Lua/B.lua does not return a table with a function New")]
    public void AnItemThatCannotStartLeavesNothingBehind(string id, string reason)
    {
        AddScript("A", "function E:OnActivate() error('refused') end");
        AddText("Lua/B.lua", "return 1");
        Load();

        Assert.Contains(reason, Assert.ThrowsAny<Exception>(() => Backpack.Activate(id)).Message);
        Host.RunFrame();

        Assert.Empty(Backpack.Items);
        Assert.Empty(Scene.FindAll<LuaItem>());
    }

    [Fact]
    public void ADescriptionIsItsOwnTextOrThatOfTheResourceInBraces()
    {
        // Row 1 takes its text from a resource and has flags with blanks and capitals, row 3 is
        // empty but for its id, and row 4 names a resource that does not exist.
        ItemTable = ItemColumns + "1,手册,Missing,,{Texts/Rules}, true ,FALSE\n2,,,,台灯,,True\n3,,,,,,\n4,,,,{Texts/Lost},,";
        AddText("Texts/Rules", "只有一条规矩");
        Load();

        var rows = "123".Select(id => GameBackpack.GetItemInfo($"{id}")!);

        Assert.Equal(
            [("只有一条规矩", true, false), ("台灯", false, true), ("", false, false)],
            rows.Select(row => (row.GetDescription(), row.isPureText, row.autoShowDetail)));
        // The row itself is found; the missing resource shows when the description is asked for.
        Assert.Throws<ContentException>(GameBackpack.GetItemInfo("4")!.GetDescription);
        Assert.Null(GameBackpack.GetItemInfo("5"));
    }
}
