/*
 * Pairs two whole numbers and converts implicitly to Vector2 for float arithmetic.
 */
namespace LunchShift.Stage.Maths;

public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);
}
