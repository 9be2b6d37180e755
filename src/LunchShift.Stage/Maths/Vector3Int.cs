namespace LunchShift.Stage.Maths;

/// <summary>A point or a size in whole units.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
