namespace LunchShift.Ink;

/// <summary>One of the answers that a story offers the player.</summary>
public sealed record Choice(string Text, IReadOnlyList<string> Tags);
