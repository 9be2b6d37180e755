namespace LunchShift.Ink.Values;

/// <summary>One item of a <c>LIST</c> declaration.</summary>
sealed record ListItem(string List, string Name, long Number);
