/*
 * Jolts the object around the pose it had when shaking began, using a routine that runs from
 * StartShaking to StopShaking. The first records the pose and the second puts it back.
 */
namespace LunchShift.Game.Ambience;

/// <summary>Rattles its object about its resting pose while enabled, with a sound at every jolt if it has one.</summary>
public sealed class ObjectShaking : Component
{
    /// <summary>Seconds between jolts.</summary>
    public float frequency = 0.1f;

    public float positionIntensity = 0.05f;
    public float rotationIntensity = 10;
    public string audioName = "";

    Routine? shakingRoutine;
    Pose rest;

    public void StartShaking()
    {
        // A second start would record a jolted pose as the resting one.
        if (shakingRoutine is not null) return;
        rest = SceneObject.LocalPose;
        shakingRoutine = StartRoutine(Shake());
    }

    public void StopShaking()
    {
        if (shakingRoutine is null) return;
        shakingRoutine.Stop();
        shakingRoutine = null;
        SceneObject.LocalPose = rest;
    }

    protected override void OnEnable() => StartShaking();

    protected override void OnDisable() => StopShaking();

    IEnumerable<Pause> Shake()
    {
        while (true)
        {
            // Each jolt starts from the resting pose, not from the last jolt, so offsets never add
            // up: at the defaults, position stays within 0.05 and each angle within 10 degrees.
            SceneObject.LocalPosition = rest.Position + Chance.InsideUnitSphere * positionIntensity;
            SceneObject.LocalRotation = rest.Rotation * Quaternion.Euler(Angle(), Angle(), Angle());
            if (audioName != "") AudiosManager.GetInstance()?.PlayAudio(audioName, SceneObject.Position);
            yield return Pause.Seconds(frequency);
        }
    }

    float Angle() => Chance.Range(-rotationIntensity, rotationIntensity);
}
