namespace LunchShift.Stage.UI;

/// <summary>What the mouse and the fingers are doing to the interface.</summary>
public static class Pointers
{
    public static bool IsOverUI => World.Current.UI.Router.IsOverUI;

    /// <summary>The object last pressed, for as long as it is active. A text field takes the keys while it is selected.</summary>
    public static SceneObject? Selected
    {
        get => World.Current.UI.Router.Selected is { IsActiveInScene: true } selected ? selected : null;
        set => World.Current.UI.Router.Selected = value;
    }
}
