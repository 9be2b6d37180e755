namespace LunchShift.Game.Bugs.Glitches;

/// <summary>One thing spins, ever faster.</summary>
public sealed class ObjectRotateBug : ScriptableCorruptibleBug
{
    const float FinalSpeedUp = 100;

    public string targetObjectPath = "";

    /// <summary>In the thing's own space. Its length is the speed at the start, in degrees a second.</summary>
    public Vector3 axis;

    SceneObject? targetObject;
    Quaternion previousRotation;

    public override void Activate()
    {
        targetObject = Scene.Find(targetObjectPath);
        if (targetObject is not null) previousRotation = targetObject.Rotation;
    }

    public override void FixedUpdate()
    {
        if (!targetObject.IsAlive()) return;
        var rotateSpeed = axis.Length() * Scalar.Lerp(1, FinalSpeedUp, Corruption * Corruption * Corruption);
        var turn = Quaternion.AroundAxis(axis, rotateSpeed * Time.FixedDelta);
        targetObject.LocalRotation = Quaternion.Normalize(targetObject.LocalRotation * turn);
    }

    public override void Deactivate() => targetObject.IfAlive()?.Rotation = previousRotation;
}
