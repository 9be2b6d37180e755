namespace LunchShift.Game.Scripting.Bridge;

/// <summary>A script's value as a C# member wants it. The cost says how far it was from that, for choosing among overloads.</summary>
readonly record struct Converted(object? Value, int Cost);
