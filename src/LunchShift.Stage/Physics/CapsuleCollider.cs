namespace LunchShift.Stage.Physics;

/// <summary>An upright capsule for someone who stands still or is moved by other means than a <see cref="CharacterController"/>.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    public Vector3 Center { get; set; }

    internal override Vector3 Middle => SceneObject.TransformPoint(Center);
}
