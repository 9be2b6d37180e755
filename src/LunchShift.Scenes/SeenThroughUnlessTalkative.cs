namespace LunchShift.Scenes;

/// <summary>Lets the look ray pass through a cook with nothing to say, who would otherwise hide the station from the player.</summary>
sealed class SeenThroughUnlessTalkative : Component
{
    protected override void Update() =>
        SceneObject.Layer = SceneObject.Get<IInteractableObject>() is null ? Layer.IgnoreRaycast : Layer.Default;
}
