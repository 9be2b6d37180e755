namespace LunchShift.Game.Bugs.Glitches;

/// <summary>An error chime sounds over and over.</summary>
public sealed class ErrorSoundBug : ScriptableBug
{
    public double period;
    public AudioClip errorSound = null!;

    bool isActive;

    public override void Activate() => isActive = true;

    public override void Update()
    {
        // A pause right after the step that begins a period would otherwise chime in every frame until it ended.
        if (!isActive || Time.Scale == 0 || !GameTime.PeriodicGameTimeEventFixed(period, 0)) return;
        AudiosManager.PlayClipAtPoint(errorSound, Vector3.Zero, loop: false, volume: 1, spatialBlend: 1);
    }

    public override void Deactivate() => isActive = false;
}
