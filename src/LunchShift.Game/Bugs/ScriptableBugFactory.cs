/*
 * Loads the bug definitions once, at creation, into a list and a map by id, and serves lookups
 * from the map. Create hands out a copy, so what an active bug changes in its own fields never
 * reaches the shared definition.
 */
namespace LunchShift.Game.Bugs;

/// <summary>Makes bugs from the definitions in the content folder.</summary>
public sealed class ScriptableBugFactory : Component, IBugFactory
{
    public const string Folder = "BugDefinitions";

    public readonly List<ScriptableBug> bugs = [];

    readonly Dictionary<string, ScriptableBug> bugMap = [];

    /// <summary>
    /// An unknown id throws in GetBugConfig, before anything is copied.
    /// </summary>
    public IBug Create(string id) => Definition.Copy(GetBugConfig(id));

    /// <summary>The definition itself, which must never be activated.</summary>
    public ScriptableBug GetBugConfig(string id) =>
        bugMap.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No definition in {Folder} has the id \"{id}\".");

    protected override void OnCreate()
    {
        foreach (var file in Content.LoadAll<TextAsset>(Folder))
        {
            var bug = Definition.Read<ScriptableBug>(file);
            // TryAdd comes before the list's Add, so a duplicate id stops the loading with neither
            // collection changed by it.
            if (!bugMap.TryAdd(bug.id, bug)) throw new ContentException(file.FileName, $"another definition has the id \"{bug.id}\"");
            bugs.Add(bug);
        }
    }
}
