/*
 * Ties an item's ID and texts to its scene object; GameBackpack calls SetUp before Activate.
 */
namespace LunchShift.Game.Backpack;

/// <summary>Something that the player holds.</summary>
public interface IItem
{
    string ID { get; }
    string Name { get; }
    string Description { get; }
    SceneObject AttachedObject { get; }

    void SetUp(string id);
    void Activate();
    void Deactivate();
}
