/*
 * Converts the stage's maths types to readable text and back. Each converter is only a set of
 * arguments to its base class: how many numbers a value has, a function that lists them, a
 * function that rebuilds the value from such a list, and for some a text that names the expected
 * parts. The two functions must agree on count and order, since the list is read back by position.
 * A layer mask is a single integer and goes through a different base.
 */
using System.Globalization;
using Engine.Serialization;

namespace LunchShift.Game.Converters;

// The text forms of the stage's maths types. They live here because the stage and the values library do not know each other.

[HumanReadableConverter(typeof(Vector2Int))]
public sealed class Vector2IntHumanReadableConverter() : MathsConverter<Vector2Int, int>(2, v => [v.X, v.Y], n => new(n[0], n[1]));

[HumanReadableConverter(typeof(Vector3Int))]
public sealed class Vector3IntHumanReadableConverter() : MathsConverter<Vector3Int, int>(
    3, v => [v.X, v.Y, v.Z], n => new(n[0], n[1], n[2]));

[HumanReadableConverter(typeof(Color))]
public sealed class ColorHumanReadableConverter() : MathsConverter<Color, float>(
    4, c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3]),
    "Color requires 4 comma-separated float values: r,g,b,a");

/// <summary>
/// The channels are bytes, so each is a whole number from 0 to 255, where Color takes floats.
/// </summary>
[HumanReadableConverter(typeof(Color32))]
public sealed class Color32HumanReadableConverter() : MathsConverter<Color32, byte>(
    4, c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3]),
    "Color32 requires 4 comma-separated byte values: r,g,b,a");

/// <summary>
/// The last two numbers are a size, not the far corner: 1,2,3,4 spans x from 1 to 4 and y from 2 to
/// 6.
/// </summary>
[HumanReadableConverter(typeof(Rect))]
public sealed class RectHumanReadableConverter() : MathsConverter<Rect, float>(
    4, r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]),
    "Rect requires 4 comma-separated float values: x,y,width,height");

[HumanReadableConverter(typeof(RectInt))]
public sealed class RectIntHumanReadableConverter() : MathsConverter<RectInt, int>(
    4, r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]),
    "RectInt requires 4 comma-separated int values: x,y,width,height");

/// <summary>
/// The first three numbers are the middle of the box, where BoundsInt starts from its position
/// instead.
/// </summary>
[HumanReadableConverter(typeof(Bounds))]
public sealed class BoundsHumanReadableConverter() : MathsConverter<Bounds, float>(
    6, b => [b.Center.X, b.Center.Y, b.Center.Z, b.Size.X, b.Size.Y, b.Size.Z], n => new(new(n[0], n[1], n[2]), new(n[3], n[4], n[5])),
    "Bounds requires 6 comma-separated float values: center(x,y,z), size(x,y,z)");

[HumanReadableConverter(typeof(BoundsInt))]
public sealed class BoundsIntHumanReadableConverter() : MathsConverter<BoundsInt, int>(
    6,
    b => [b.Position.X, b.Position.Y, b.Position.Z, b.Size.X, b.Size.Y, b.Size.Z],
    n => new(new(n[0], n[1], n[2]), new(n[3], n[4], n[5])),
    "BoundsInt requires 6 comma-separated int values: position(x,y,z), size(x,y,z)");

[HumanReadableConverter(typeof(Ray))]
public sealed class RayHumanReadableConverter() : MathsConverter<Ray, float>(
    6,
    r => [r.Origin.X, r.Origin.Y, r.Origin.Z, r.Direction.X, r.Direction.Y, r.Direction.Z],
    n => new(new(n[0], n[1], n[2]), Direction(n[3], n[4], n[5])),
    "Ray requires 6 comma-separated float values: origin(x,y,z), direction(x,y,z)");

/// <summary>
/// Direction takes three numbers, so a 0 stands in for z and AsVector2 drops it again.
/// </summary>
[HumanReadableConverter(typeof(Ray2D))]
public sealed class Ray2DHumanReadableConverter() : MathsConverter<Ray2D, float>(
    4, r => [r.Origin.X, r.Origin.Y, r.Direction.X, r.Direction.Y], n => new(new(n[0], n[1]), Direction(n[2], n[3], 0).AsVector2()),
    "Ray2D requires 4 comma-separated float values: origin(x,y), direction(x,y)");

/// <summary>
/// The rotation is a quaternion with w last, not three angles: 0,0,0,0,0,0,1 is the origin with no
/// turn.
/// </summary>
[HumanReadableConverter(typeof(Pose))]
public sealed class PoseHumanReadableConverter() : MathsConverter<Pose, float>(
    7,
    p => [p.Position.X, p.Position.Y, p.Position.Z, p.Rotation.X, p.Rotation.Y, p.Rotation.Z, p.Rotation.W],
    n => new(new(n[0], n[1], n[2]), new(n[3], n[4], n[5], n[6])),
    "Pose requires 7 comma-separated float values: x,y,z,qx,qy,qz,qw");

/// <summary>
/// The text is the mask's whole integer value, not a layer's number: layers 0 and 2 together are
/// written as 5.
/// </summary>
[HumanReadableConverter(typeof(LayerMask))]
public sealed class LayerMaskHumanReadableConverter() : TextConverter<LayerMask>(
    mask => mask.Value.ToString(CultureInfo.InvariantCulture), text => new(int.Parse(text, CultureInfo.InvariantCulture))), IMathsConverter;
