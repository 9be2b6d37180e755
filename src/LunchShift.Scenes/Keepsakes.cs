using LunchShift.Game.Booster;
using LunchShift.Game.WorldItems;
using LunchShift.Stage.Physics;

namespace LunchShift.Scenes;

/// <summary>The items that the bug table leads to, as things to pick up.</summary>
static class Keepsakes
{
    /// <summary>Larger than life, or they would be overlooked.</summary>
    const float Scale = 1.5f;

    static readonly Vector3 AimBox = new(0.45f);

    public static List<string> IDs => ItemsOf(_ => true);

    /// <summary>Registers those that drop after a memory, and hides at a spot those that turn up on a corrupting day.</summary>
    public static SceneObject Build(SceneObject pickupSpot)
    {
        foreach (var id in ItemsOf(bug => !bug.IsCorruptible))
            World.Current.Content.Register($"{BugNextDayInteractBooster.TemplatesFolder}/{id}", new Template(() => Pickup(id)));
        return new SceneObject("Keepsakes").With([.. ItemsOf(bug => bug.IsCorruptible).Select(id => Pickup(id).At(pickupSpot).Hidden())]);
    }

    static List<string> ItemsOf(Func<BugConfig, bool> filter) =>
        [.. BugConfig.Read(TableFile("Bugs")).Where(filter).Select(bug => bug.ItemID).OfType<string>().Distinct()];

    static SceneObject Pickup(string id)
    {
        var model = ModelOf($"Items/{id}");
        model.LocalScale = new Vector3(Scale);
        return new SceneObject($"Keepsake{id}").With(
            new BoxCollider { IsTrigger = true, Size = AimBox, Center = Vector3.Up * (AimBox.Y / 2) },
            new WorldItem { itemID = id },
            new WorldItemInteractableHandler(),
            model,
            Puffs.Glints());
    }
}
