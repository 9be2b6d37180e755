/*
 * Fixes a camera's position, rotation and projection for one picture size, and tests boxes against
 * what it sees. The constructor works out every matrix once, so a camera that moves afterwards
 * needs a new view. Sees then checks a box against six planes read from the transposed matrix.
 */
namespace LunchShift.Desktop.Graphics;

/// <summary>What a camera sees in a picture of some size.</summary>
readonly struct View
{
    readonly Matrix4x4 clipRows;

    public View(Camera camera, Vector2Int size)
    {
        (Eye, Rotation, Size) = (camera.SceneObject.Position, camera.SceneObject.Rotation, size);
        // Kept inside 0 to 180 degrees, where the projection would throw.
        var angle = Math.Clamp(camera.FieldOfView, 1, 179) * Scalar.DegreesToRadians;
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, (float)size.X / size.Y, camera.Near, camera.Far);
        // At 90 degrees and 1600 by 900, M22 is 1 and M11 is 0.5625, so this is (1.78, 1).
        Reach = new Vector2(1 / projection.M11, 1 / projection.M22);
        WorldToClip = WorldToLocal(Eye, Rotation) * projection;
        // Vectors multiply from the left, so each clip coordinate comes from a column; transposing
        // makes it a row to read whole.
        clipRows = Matrix4x4.Transpose(WorldToClip);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector2Int Size { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>How far to the right and up the edges of the picture are, a metre ahead.</summary>
    public Vector2 Reach { get; }

    public static Matrix4x4 WorldToLocal(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));

    public bool Sees(Bounds bounds)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(bounds, clipRows.W + clipRows[axis]) || IsBehind(bounds, clipRows.W - clipRows[axis])) return false;
        }

        return true;
    }

    /// <summary>
    /// The extents reach furthest towards the plane's inner side, so only a box wholly outside
    /// gives a negative sum.
    /// </summary>
    static bool IsBehind(Bounds bounds, Vector4 plane) =>
        Vector3.Dot(bounds.Center, plane.AsVector3()) + Vector3.Dot(bounds.Extents, Vector3.Abs(plane.AsVector3())) + plane.W < 0;
}
