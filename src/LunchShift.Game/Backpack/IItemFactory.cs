namespace LunchShift.Game.Backpack;

/// <summary>Makes and destroys the objects of items.</summary>
public interface IItemFactory
{
    /// <summary>The items that the scene starts with.</summary>
    IItem[] GetInitItems();

    IItem Create(string id);
    void Destroy(IItem item);
}
