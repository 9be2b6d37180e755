/*
 * Gives the System.Numerics types their text forms. Each class passes a component count, a split
 * and a join to MathsConverter, which does the parsing and formatting; join must take the numbers
 * in the order split gives them. In the matrix, number k is row k % 4, column k / 4, so the second
 * number is M21.
 */
using System.Numerics;

namespace Engine.Serialization;

/// <summary>
/// No count error is passed, so "1,2,3" reads as (1, 2).
/// </summary>
[HumanReadableConverter(typeof(Vector2))]
public sealed class Vector2HumanReadableConverter() : MathsConverter<Vector2, float>(2, v => [v.X, v.Y], n => new(n));

[HumanReadableConverter(typeof(Vector3))]
public sealed class Vector3HumanReadableConverter() : MathsConverter<Vector3, float>(3, v => [v.X, v.Y, v.Z], n => new(n));

[HumanReadableConverter(typeof(Vector4))]
public sealed class Vector4HumanReadableConverter() : MathsConverter<Vector4, float>(4, v => [v.X, v.Y, v.Z, v.W], n => new(n));

[HumanReadableConverter(typeof(Quaternion))]
public sealed class QuaternionHumanReadableConverter() : MathsConverter<Quaternion, float>(
    4, q => [q.X, q.Y, q.Z, q.W], n => new(n[0], n[1], n[2], n[3]));

/// <summary>
/// Only the normal is scaled to unit length: "0,2,0,5" reads as normal (0, 1, 0) with D still 5.
/// </summary>
[HumanReadableConverter(typeof(Plane))]
public sealed class PlaneHumanReadableConverter() : MathsConverter<Plane, float>(
    4, p => [p.Normal.X, p.Normal.Y, p.Normal.Z, p.D], n => new(Direction(n[0], n[1], n[2]), n[3]),
    "Plane requires 4 comma-separated float values: normal(x,y,z), distance");

/// <summary>Writes a matrix column by column.</summary>
[HumanReadableConverter(typeof(Matrix4x4))]
public sealed class Matrix4x4HumanReadableConverter() : MathsConverter<Matrix4x4, float>(
    16,
    m => [.. Enumerable.Range(0, 16).Select(k => m[k % 4, k / 4])],
    n => new(n[0], n[4], n[8], n[12], n[1], n[5], n[9], n[13], n[2], n[6], n[10], n[14], n[3], n[7], n[11], n[15]),
    "Matrix4x4 requires 16 comma-separated float values.");
