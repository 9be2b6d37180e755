namespace LunchShift.Scenes;

/// <summary>Does something each time its object becomes active: how a scene ties one of its parts to another.</summary>
sealed class Cue(Action action) : Component
{
    protected override void OnEnable() => action();
}
