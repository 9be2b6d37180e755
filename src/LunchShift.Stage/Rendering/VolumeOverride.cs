namespace LunchShift.Stage.Rendering;

/// <summary>One adjustment in a volume's profile.</summary>
public abstract class VolumeOverride
{
    public bool Active { get; set; } = true;
}

public sealed class WhiteBalance : VolumeOverride
{
    /// <summary>From -100 (cold) to 100 (warm).</summary>
    public float Temperature { get; set; }
}

public sealed class ColorAdjustments : VolumeOverride
{
    public Color ColorFilter { get; set; } = Color.White;
}

public sealed class LiftGammaGain : VolumeOverride
{
    /// <summary>A factor for each channel's midtones and, in W, a shift for all three: below 0 darkens, above 0 brightens.</summary>
    public Vector4 Gamma { get; set; } = new(1, 1, 1, 0);
}

public sealed class Vignette : VolumeOverride
{
    public float Intensity { get; set; } = 0.45f;
}

public sealed class FilmGrain : VolumeOverride
{
    public float Intensity { get; set; } = 0.5f;
}

public sealed class MotionBlur : VolumeOverride
{
    /// <summary>The share of a sixtieth of a second over which the camera's turning is smeared.</summary>
    public float Intensity { get; set; } = 0.35f;
}
