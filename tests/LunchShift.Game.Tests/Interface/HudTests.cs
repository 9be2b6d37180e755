/*
 * Checks the parts of the HUD: the backpack strip, the order ticket, the tip and the day switch. A
 * test changes the game state or calls a view's handler, runs the host for a chosen time so that
 * an animation is caught midway or finished, and then reads the objects in the scene. The spans
 * are therefore tied to the lengths of those animations.
 */
using LunchShift.Game.Cameras;
using LunchShift.Game.UI;

namespace LunchShift.Game.Tests.Interface;

public sealed class HudTests : InterfaceTest
{
    const string QuietItem = "90006", Handbook = "90001";

    static BackpackUI Strip => Scene.FindFirst<BackpackUI>()!;

    [Theory]
    [InlineData("+ +", 0.1f, 1)]
    [InlineData("+ +", 0.6f, 1)]
    [InlineData("+ +", 1, 1)]
    [InlineData("+ -", 0.1f, 0)]
    [InlineData("+ -", 0.6f, 0)]
    [InlineData("+ -", 1, 0)]
    [InlineData("+ + -", 0, 1)]
    [InlineData("+ - +", 0.1f, 1)]
    [InlineData("+ - + -", 0.6f, 0)]
    [InlineData("- +", 0, 1)]
    public void TheStripEndsWithOneSlotForAHeldItemAndNoneForALostOne(string changes, float secondsBetween, int slots)
    {
        foreach (var change in changes.Split(' '))
        {
            if (change == "+") Strip.OnItemAdded(QuietItem, 0);
            else Strip.OnItemRemoved(QuietItem);
            // The gaps let a change arrive while the one before is still being animated, as well
            // as after it.
            Host.Run(secondsBetween);
        }

        Host.Run(1);
        // Counting the panel's children too shows that no empty holder stays behind in the layout.
        Assert.Equal((slots, slots), (Scene.FindAll<ItemSlotUI>().Count, Strip.itemsPanel!.Children.Count));
    }

    [Fact]
    public void AnItemShowsItsDetailsAsItsSlotLandsWhereItWasFlyingTo()
    {
        Strip.OnItemAdded(Handbook, 0);
        Host.Run(0.83f);
        // Taken just before landing, while the item is still in flight. A tenth of a second later
        // the slot in the strip must lie within 2 of this point, so that no jump is seen.
        var lastSeen = Find(Handbook).Rect.ScreenRect.Center;
        Assert.False(Dialogs.HasDialogs);

        Host.Run(0.1f);
        Assert.IsType<TextDialog>(Dialogs.CurrentDialog);
        Assert.InRange((Find($"Backpack/{Handbook}").Rect.ScreenRect.Center - lastSeen).Length(), 0, 2);
    }

    [Fact]
    public void TheTicketMarksTheNextStepAndLeavesWithAnOrderThatIsDestroyed()
    {
        var order = Scene.Add(new SceneObject("Dish")).Add(new Order { infoID = "20002", processStep = 1 });
        GameStaffs.GetInstance()!.Player.handlingOrder = order;
        Host.Run(0.5f);
        var slots = Scene.FindAll<ProcessSlotUI>();
        Assert.Equal("清炒时蔬", TextOf("Order/Dish/Name"));
        // Steps count from zero: with step 1 done, the mark is on the slot at index 2.
        Assert.Equal([false, false, true, false], slots.Select(slot => slot.knot.Active));

        // Past the last of the four slots, nothing is left to mark or light.
        order.processStep = 4;
        Host.RunFrame();
        Assert.DoesNotContain(slots, slot => slot.knot.Active || slot.icon.Sprite!.Texture.Name.Contains("Lit"));

        order.SceneObject.DestroyNow();
        Host.Run(0.4f);
        Assert.Null(Scene.Find("PlayerCard/Order"));
        Assert.NotEmpty(TextOf("PlayerCard/Line"));
    }

    [Fact]
    public void ATipShowsOnlyForWhatIsLookedAtForAMomentAndOnlyWhileLookingIsAllowed()
    {
        var tip = Find("Tip").Group;
        // The three looks last 0.45 seconds together, yet no tip appears, because the wait starts
        // again with each new station. A further 0.4 seconds on the last one is enough.
        foreach (var station in new[] { "Station1", "Station2", "Station3" })
        {
            StandBefore(Find(station));
            Host.Run(0.15f);
            Assert.Equal(0, tip.Alpha);
        }

        Host.Run(0.4f);
        Assert.Equal(1, tip.Alpha);
        Assert.StartsWith("灶台", TextOf("Tip/Main"));

        // An open dialog takes away the right to look, so the tip must go although the station is
        // still in view.
        Presets.ShowText(HudCanvas, "", "");
        Host.Run(0.3f);
        Assert.Equal(0, tip.Alpha);
    }

    [Fact]
    public void TheDaySwitchRollsToTheLastDigitOfTheNewDayAndClears()
    {
        GameTime.GetInstance()!.SwitchTo(14);
        Host.Run(2);
        Assert.Equal(1, Find("DaySwitch").Group.Alpha);
        // Only one label is left on the roller, the 4 of 14.
        Assert.Equal("4", Assert.Single(Find("Roller").GetAllInChildren<Label>()).Text);

        Host.Run(2.1f);
        Assert.Equal((0, "第<size=32> 14 </size>天"), (Find("DaySwitch").Group.Alpha, TextOf("DatePanel/Date")));
    }

    static void StandBefore(SceneObject station)
    {
        // Places the player 1.2 in front of the station, then turns the camera half round from the
        // station's own direction so that it looks back at it.
        GameStaffs.GetInstance()!.Player.SceneObject.Position = station.Position + 1.2f * station.Forward;
        Scene.FindFirst<FPPPhotographer>()!.Face(station.Rotation * Quaternion.Euler(0, 180, 0));
    }
}
