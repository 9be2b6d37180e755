namespace LunchShift.Stage.UI;

/// <summary>A component of the interface, which lives in its object's rectangle.</summary>
public abstract class Widget : Component
{
    public UIRect Rect => field ??= SceneObject.Rect;

    /// <summary>Where it was last laid out, in pixels from the bottom left of the window.</summary>
    public Rect ScreenRect => Rect.ScreenRect;
}
