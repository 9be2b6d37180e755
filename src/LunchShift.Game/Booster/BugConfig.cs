namespace LunchShift.Game.Booster;

/// <summary>A row of the bug table: a bug, a day on which it can be drawn, and the item that it leads to.</summary>
public sealed record BugConfig(string ID, int Day, bool IsCorruptible, string? ItemID)
{
    /// <summary>Rows without an ID are left out.</summary>
    public static IEnumerable<BugConfig> Read(TextAsset table) => Table.Read(table)
        .Select(row => new BugConfig(row.Text("ID") ?? "", row.Int("Day"), row.Flag("IsCorruptible"), row.Text("ItemID")))
        .Where(config => config.ID != "");
}
