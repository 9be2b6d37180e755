namespace LunchShift.Stage.Rendering;

/// <summary>A rectangle of a texture, in pixels from its top left.</summary>
public sealed record Sprite(Texture Texture, Rect Rect)
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    /// <summary>The pixels at each edge that keep their size when the sprite is stretched as nine slices.</summary>
    public float Border { get; init; }
}
