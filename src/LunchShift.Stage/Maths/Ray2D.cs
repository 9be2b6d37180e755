namespace LunchShift.Stage.Maths;

/// <summary>A half line in a plane.</summary>
public readonly record struct Ray2D(Vector2 Origin, Vector2 Direction);
