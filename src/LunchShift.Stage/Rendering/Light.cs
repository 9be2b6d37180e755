namespace LunchShift.Stage.Rendering;

public enum LightKind { Sun, Lamp }

public enum ShadowMode { None, Hard, Soft }

/// <summary>A sun, which shines along its object's forward direction, or a lamp, which shines all round and casts no shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public ShadowMode Shadows { get; set; }

    /// <summary>For a lamp, where its light has died away; for a sun, the radius round its object within which shadows fall.</summary>
    public float Range { get; set; } = 10;
}
