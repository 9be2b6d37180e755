namespace LunchShift.Scenes;

/// <summary>Turns its object steadily about its own up axis.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() =>
        SceneObject.LocalRotation = Quaternion.Normalize(SceneObject.LocalRotation * Quaternion.Euler(0, degreesPerSecond * Time.Delta, 0));
}
