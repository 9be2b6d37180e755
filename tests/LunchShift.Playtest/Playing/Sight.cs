/*
 * Answers the autopilot's questions by looking up the game's singletons and the current world
 * afresh at each access, so an answer is only as old as the call. IsInGame is the gate: members
 * that put "!" after GetInstance need a running game and throw without one, while the box, dialog,
 * dialogue and ending members answer null or false. IsFreeToMove and Describe therefore test
 * IsInGame before they touch the player or the clock.
 */
using LunchShift.Game.Backpack;
using LunchShift.Game.Calendar;
using LunchShift.Game.Dialogue;
using LunchShift.Game.Money;
using LunchShift.Game.SceneSwitching;

namespace LunchShift.Playtest.Playing;

/// <summary>What the autopilot knows of the game. It only reads; unlike a player, it also knows which day has a bug.</summary>
static class Sight
{
    public static bool IsInGame => GameManager.GetInstance() is not null;
    /// <summary>
    /// False during a scene switch as well, so waiting for it also waits for the switch to end.
    /// </summary>
    public static bool IsAtMenu => !IsInGame && !SceneSwitcher.IsSwitching;
    public static OpenMessage? Box => ((WindowBoxes)World.Current.Device.Boxes).Message;
    public static BaseDialog? Dialog => DialogManager.GetInstance()?.CurrentDialog;
    /// <summary>
    /// An instance without a dialogue becomes null too, so callers need only one test.
    /// </summary>
    public static GameDialogue? Dialogue => GameDialogue.GetInstance() is { HasDialogue: true } dialogue ? dialogue : null;

    public static GameTime Clock => GameTime.GetInstance()!;
    public static ManualStaff Player => GameStaffs.GetInstance()!.Player;
    public static SceneObject Eye => Camera.Main!.SceneObject;
    public static List<Order> Orders => GameOrders.GetInstance()!.orderPool;
    public static IBug? Bug => GameBugs.GetInstance()!.Bugs.FirstOrDefault();
    /// <summary>
    /// 0 both when there is no bug and when the bug is not a corrupting one.
    /// </summary>
    public static float Corruption => (Bug as IBugCorruption)?.Corruption ?? 0;
    public static int Coins => GameCoins.GetInstance()!.TotalCoins;
    public static int Rent => GameRenting.GetInstance()!.FinalRent.Value;
    public static bool HasRent => GameRenting.GetInstance()!.IsAffordable;
    public static bool HasEndingBegun => GameManager.GetInstance()?.HasEndingBegun ?? false;

    /// <summary>
    /// Reaches 0 once the backpack holds each listed item.
    /// </summary>
    public static int KeepsakesMissing =>
        GameBooster.GetInstance()!.SceneObject.GetInChildren<EndingsBooster>()!.teItems.Count(id => !Holds(id));

    /// <summary>Nothing stands between the player and the restaurant.</summary>
    public static bool IsFreeToMove =>
        IsInGame && !SceneSwitcher.IsSwitching && Time.Scale > 0 && Box is null && Dialog is null
        && !World.Current.Device.IsInputBlocked && Player.AreModulesEnabled;

    public static bool Holds(string itemID) => GameBackpack.GetInstance()!.Contains(itemID);

    /// <summary>The first component of a kind that is awake.</summary>
    public static T? Any<T>() where T : Component => World.Current.Running<T>().First;

    /// <summary>
    /// Runs lazily: the world is asked when the caller starts to enumerate, not when this is
    /// called.
    /// </summary>
    public static IEnumerable<T> All<T>() where T : Component
    {
        foreach (var component in World.Current.Running<T>()) yield return component;
    }

    /// <summary>For the report of a run that got no further.</summary>
    public static string Describe() => !IsInGame
        ? $"in {Scene.Active.Name}, dialog {Dialog}, box {Box?.Title}"
        : $"day {Clock.Day} {Clock.GetFormattedTime()} to {Clock.TargetDay}, ending {HasEndingBegun}, bug {Bug?.ID}, "
            + $"{Orders.Count} orders, at {Player.SceneObject.Position:F1}, modules {Player.AreModulesEnabled}, time scale {Time.Scale}, "
            + $"dialog {Dialog}, line {Dialogue?.CurrentLine}, box {Box?.Title}";
}
