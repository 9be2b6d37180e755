/*
 * Binds a fixed set of named functions into an ink story, so that its script can change the
 * backpack, the tasks and the bugs by ID. Bind and Unbind walk the same table, so a function added
 * to it is both bound and released. The managers are looked up when a story calls, not when it is
 * bound.
 */
using LunchShift.Game.Tasks;
using LunchShift.Ink;

namespace LunchShift.Game.Dialogue;

/// <summary>What a story can do to the game: give and take items, tasks and bugs, each by its ID.</summary>
public static class StoryFunctions
{
    static readonly Dictionary<string, Action<string>> ByName = new()
    {
        ["BackpackActivate"] = id => Items.Activate(id),
        ["BackpackDeactivate"] = id => Items.Deactivate(id),
        ["BackpackActivateOnce"] = id =>
        {
            // An item already held is left alone, so a passage that is read twice activates it
            // once.
            if (!Items.Contains(id)) Items.Activate(id);
        },
        ["BackpackDeactivateOnce"] = id =>
        {
            if (Items.Contains(id)) Items.Deactivate(id);
        },
        ["TaskActivate"] = id => GameTasks.GetInstance()!.ActivateTask(id),
        ["TaskDeactivate"] = id => GameTasks.GetInstance()!.DeactivateTask(id),
        ["BugActivate"] = id => GameBugs.GetInstance()!.Activate(id),
        ["BugDeactivate"] = id => GameBugs.GetInstance()!.Deactivate(id),
    };

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    static GameBackpack Items => GameBackpack.GetInstance()!;

    internal static void Bind(Story story)
    {
        foreach (var (name, function) in ByName) story.BindExternalFunction(name, function);
    }

    internal static void Unbind(Story story)
    {
        // Takes off exactly the names that Bind put on.
        foreach (var name in ByName.Keys) story.UnbindExternalFunction(name);
    }
}
