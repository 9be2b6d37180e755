using LunchShift.Stage.Animation;

namespace LunchShift.Stage.UI;

/// <summary>What an object of the interface shows, behind its children. An object has one at most.</summary>
public abstract class Graphic : Widget, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Paint(Painter painter);
}
