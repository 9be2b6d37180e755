namespace LunchShift.Stage.Maths;

/// <summary>An axis-aligned rectangle in whole units, from its lowest corner.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);
