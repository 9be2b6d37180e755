namespace LunchShift.Stage.Rendering;

/// <summary>Draws a line round the silhouette of all that is shown on and below its object.</summary>
public sealed class Outline : Component
{
    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 2;

    public Color Color { get; set; } = Color.Hex(0xFFF4C8);
}
