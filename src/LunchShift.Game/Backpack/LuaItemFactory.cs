namespace LunchShift.Game.Backpack;

/// <summary>Makes items from a template that carries a <see cref="LuaItem"/>, all under one parent.</summary>
public sealed class LuaItemFactory : Component, IItemFactory
{
    public required SceneObject itemsPool;
    public required Template itemTemplate;

    public IItem[] GetInitItems() => [.. itemsPool.GetAllInChildren<IItem>()];

    public IItem Create(string id)
    {
        var item = itemTemplate.Instantiate(itemsPool).Require<IItem>();
        try
        {
            item.SetUp(id);
            return item;
        }
        catch
        {
            Destroy(item);
            throw;
        }
    }

    public void Destroy(IItem item) => item.AttachedObject.IfAlive()?.Destroy();
}
