namespace LunchShift.Stage.UI;

/// <summary>The root of an interface. It covers the window and is scaled so that the reference size always fits in it.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>A higher one stands in front; among equals, the one enabled last does.</summary>
    public int Order { get; set; }
}
