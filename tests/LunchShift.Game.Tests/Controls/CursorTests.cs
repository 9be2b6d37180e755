/*
 * Checks how InputManager combines the cursor requests of several owners into one state. Each
 * owner has an entry until it restores control or is destroyed, and the state is worked out from
 * the entries left, not from the latest call.
 */
namespace LunchShift.Game.Tests.Controls;

public sealed class CursorTests : WorldTest
{
    readonly InputManager input;
    readonly SceneObject menu, map;

    public CursorTests() =>
        (input, menu, map) = (Spawn(new InputManager()), Scene.Add(new SceneObject("Menu")), Scene.Add(new SceneObject("Map")));

    (bool IsLocked, bool CanLook) State => (Mouse.IsLocked, input.AllowLook);

    [Fact]
    public void TheStateFollowsFromTheEntriesThatRemain()
    {
        // Asking twice leaves one entry, since a single restore below removes it.
        input.UISetCursorMode(menu, visible: true, canLook: true);
        input.UISetCursorMode(menu, visible: true, canLook: true);
        Assert.Equal((false, true), State);
        input.UISetCursorMode(map, visible: false, canLook: false);
        // One visible entry is enough to free the cursor, and one entry without looking is enough
        // to forbid it.
        Assert.Equal((false, false), State);

        input.UIRestoreControl(menu);
        Assert.Equal((true, false), State);
        input.UIRestoreControl(map);
        Assert.Equal((true, true), State);
    }

    [Fact]
    public void AltFreesTheCursorWhileHeldAndDoesNotTakeItFromAnotherOwner()
    {
        Spawn(new AltMouseMonitor());
        Host.World.Input.SetKey(Key.LeftAlt, true);
        Host.RunFrame();
        Assert.Equal((false, false), State);

        // The menu asks while Alt is still held, so the cursor stays free on its account after the
        // key is released.
        input.UISetCursorMode(menu, visible: true, canLook: true);
        Host.World.Input.SetKey(Key.LeftAlt, false);
        Host.RunFrame();

        Assert.Equal((false, true), State);
    }

    [Fact]
    public void ADestroyedOwnerLosesTheCursorAndCannotTakeItAgain()
    {
        input.UISetCursorMode(menu, visible: true, canLook: false);

        menu.DestroyNow();
        Host.RunFrame();

        // A destroyed owner is treated like a missing one, and the refused call leaves no entry
        // behind.
        Assert.Throws<ArgumentNullException>("ui", () => input.UISetCursorMode(menu, visible: true, canLook: false));
        Assert.Equal((true, true), State);
    }
}
