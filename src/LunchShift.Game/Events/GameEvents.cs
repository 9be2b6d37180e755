/*
 * Reads the event table into memory on waking, and from then on answers lookups by event ID or by
 * item ID from that list.
 */
namespace LunchShift.Game.Events;

/// <summary>Knows which ink story belongs to which event and to which item.</summary>
public sealed class GameEvents : AdvancedComponentSingleton<GameEvents>
{
    public required TextAsset eventsTable;

    readonly List<InkEventInfo> eventInfos = [];

    /// <summary>
    /// The first matching row wins, in table order; no match gives null.
    /// </summary>
    public static InkEventInfo? GetInkEventInfo(string? id) => GetInstance()!.eventInfos.Find(info => info.id == id);

    public static InkEventInfo? GetInkEventInfoByItemID(string? itemID) => GetInstance()!.eventInfos.Find(info => info.itemID == itemID);

    /// <summary>
    /// An empty Date column marks the row as triggered by a bug.
    /// </summary>
    protected override void OnAwake() => eventInfos.AddRange(Table.Read(eventsTable).Select(row => new InkEventInfo
    {
        id = row.Text("EventID"),
        triggeredByBug = !row.Flag("Date"),
        triggeredDate = row.Int("Date"),
        itemID = row.Text("ItemID"),
        inkPath = row.Text("InkPath"),
    }));
}
