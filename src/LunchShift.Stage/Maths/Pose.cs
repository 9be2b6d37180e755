/*
 * Pairs a place with a turn and blends two such pairs.
 */
namespace LunchShift.Stage.Maths;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The share is not clamped; Quaternion.Lerp takes the shorter way round and normalizes.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
