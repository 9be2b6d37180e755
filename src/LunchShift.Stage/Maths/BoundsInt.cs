namespace LunchShift.Stage.Maths;

/// <summary>An axis-aligned box in whole units, from its lowest corner.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size);
