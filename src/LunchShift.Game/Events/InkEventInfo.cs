namespace LunchShift.Game.Events;

/// <summary>A row of the ink event table: a story, and the item or the day that it belongs to.</summary>
public sealed class InkEventInfo
{
    public string? id;

    /// <summary>The row names no date.</summary>
    public bool triggeredByBug;
    public int triggeredDate;
    public string? itemID;

    /// <summary>The resource path of the compiled story.</summary>
    public string? inkPath;
}
