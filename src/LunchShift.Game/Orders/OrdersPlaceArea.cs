/*
 * Sets each child's local pose and scale anew every frame from its index, so changes made to them
 * elsewhere do not last.
 */
namespace LunchShift.Game.Orders;

/// <summary>Keeps its children in a row.</summary>
public sealed class OrdersPlaceArea : Component
{
    public Vector3 direction, offset;
    public float spacing;

    protected override void Update()
    {
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            // With spacing 2, child 3 sits at offset + direction * 6.
            child.LocalPose = new Pose(offset + direction * (spacing * i), Quaternion.Identity);
            child.LocalScale = Vector3.One;
        }
    }
}
