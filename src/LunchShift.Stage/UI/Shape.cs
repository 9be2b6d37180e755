namespace LunchShift.Stage.UI;

/// <summary>A form that is drawn afresh for the window's size, so that its edges are always sharp.</summary>
public abstract record Shape
{
    internal abstract void Paint(Painter painter, UIRect rect, Color color);
}
