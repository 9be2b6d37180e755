namespace LunchShift.Stage.Objects;

// Where the object is: a pose and a scale relative to its parent, and what they come to in the world.
public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    int matrixVersion;
    bool isMatrixStale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isMatrixStale) RebuildMatrix();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading once the object or an ancestor has moved, so that derived data can be cached.</summary>
    public int TransformVersion
    {
        get
        {
            if (isMatrixStale) RebuildMatrix();
            return matrixVersion;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Puts the object exactly at its parent: no offset, no turn, scale one.</summary>
    public void ResetLocal() => (LocalPose, LocalScale) = (Pose.Identity, Vector3.One);

    void RebuildMatrix()
    {
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        if (Parent is not null) localToWorld *= Parent.LocalToWorld;
        isMatrixStale = false;
        matrixVersion++;
    }

    void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        Moved();
    }

    void Moved()
    {
        // A stale matrix has only stale ones below it.
        if (isMatrixStale) return;
        isMatrixStale = true;
        foreach (var child in children) child.Moved();
    }
}
