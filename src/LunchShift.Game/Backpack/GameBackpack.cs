using LunchShift.Game.Scripting;

namespace LunchShift.Game.Backpack;

/// <summary>The item table, and the items that the player has come by.</summary>
public sealed class GameBackpack : AdvancedComponentSingleton<GameBackpack>
{
    public required TextAsset itemsTable;

    /// <summary>The item's ID, then the instance ID of its object.</summary>
    public readonly SceneEvent<string, int> OnItemActivated = new();
    public readonly SceneEvent<string> OnItemDeactivated = new();

    readonly List<ItemInfo> itemInfos = [];
    readonly Queue<IItem> toDeactivateItems = [];
    readonly HashSet<IItem> endedItems = [];
    IItemFactory factory = null!;
    IItem[] initialItems = [];

    /// <summary>Every item activated in this scene. One that is deactivated stays, since the ending asks what was ever found.</summary>
    public List<IItem> Items { get; } = [];

    public static ItemInfo? GetItemInfo(string id) => GetInstance()!.itemInfos.Find(info => info.id == id);

    /// <summary>Adds a new item and starts its effect. When the ID is unknown or its script fails, this throws and adds nothing.</summary>
    public IItem Activate(string id)
    {
        var item = factory.Create(id);
        try
        {
            item.SetUp(id);
            item.Activate();
        }
        catch
        {
            factory.Destroy(item);
            throw;
        }

        Items.Add(item);
        OnItemActivated.Invoke(id, item.AttachedObject.GetInstanceID());
        return item;
    }

    /// <summary>Queues the first item with an ID that is still held, if there is one.</summary>
    public void Deactivate(string id)
    {
        if (Items.Find(item => item.ID == id && IsHeld(item)) is { } first) Deactivate(first);
    }

    /// <summary>Ends an item at the next update, so that its own script can ask for it.</summary>
    public void Deactivate(IItem item) => toDeactivateItems.Enqueue(item);

    public bool Contains(string id) => Items.Exists(item => item.ID == id);

    public IItem? GetFromInstanceID(int instanceID) => Items.Find(item => item.AttachedObject.GetInstanceID() == instanceID);

    protected override void OnAwake()
    {
        GameLua.GetInstance()!.RegisterDependent(this);
        factory = SceneObject.GetInChildren<IItemFactory>() ?? throw new InvalidOperationException("The backpack has no item factory.");
        itemInfos.AddRange(Table.Read(itemsTable).Select(ReadItem));
        initialItems = factory.GetInitItems();
        Items.AddRange(initialItems);
    }

    protected override void OnStart()
    {
        // Not Items: what was added before this start is active already.
        foreach (var item in initialItems)
        {
            item.SetUp(item.ID);
            item.Activate();
        }
    }

    protected override void Update()
    {
        // What the listeners queue meanwhile waits for the next frame.
        for (var due = toDeactivateItems.Count; due > 0; due--)
        {
            var item = toDeactivateItems.Dequeue();

            // Queued twice, it still ends once and is announced once, as the HUD counts what is held.
            if (!endedItems.Add(item)) continue;
            item.Deactivate();
            factory.Destroy(item);
            OnItemDeactivated.Invoke(item.ID);
        }
    }

    // Items keeps what has ended, and what is queued is as good as gone.
    bool IsHeld(IItem item) => !endedItems.Contains(item) && !toDeactivateItems.Contains(item);

    static ItemInfo ReadItem(TableRow row) => new()
    {
        id = row.Text("ItemID"),
        name = row.Text("ItemName"),
        icon = row.Text("Icon") is { } path ? Content.Find<Sprite>(path) : null,
        luaPath = row.Text("LuaPath"),
        description = row.Text("Description"),
        isPureText = row.Bool("IsPureText"),
        autoShowDetail = row.Bool("AutoShowDetail"),
    };
}
