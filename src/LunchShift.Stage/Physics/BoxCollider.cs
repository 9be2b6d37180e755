/*
 * Describes a box in its object's own space as twelve triangles, which the base class moves into
 * world space and caches until the object moves or Center or Size changes.
 */
namespace LunchShift.Stage.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : FacetedCollider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override bool IsFilled => true;

    private protected override Bounds LocalBounds => new(Center, Size);

    private protected override void AddTriangles()
    {
        var (x, y, z) = (Vector3.Right * Size / 2, Vector3.Up * Size / 2, Vector3.Forward * Size / 2);
        // In each row u cross v points along outward, so normals face out; swapping the two would
        // turn that face inside out for Cast and Contains.
        ReadOnlySpan<(Vector3, Vector3, Vector3)> faces = [(x, y, z), (y, z, x), (z, x, y), (-x, z, y), (-y, x, z), (-z, y, x)];
        foreach (var (outward, u, v) in faces)
        {
            var middle = Center + outward;
            AddTriangle(middle - u - v, middle + u - v, middle + u + v);
            AddTriangle(middle - u - v, middle + u + v, middle - u + v);
        }
    }
}
