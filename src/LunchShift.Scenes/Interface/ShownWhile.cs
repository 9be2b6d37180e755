namespace LunchShift.Scenes.Interface;

/// <summary>
/// Hides its object while a condition does not hold: the arrow to read on while the story waits for a choice, the name tag while
/// nobody speaks.
/// </summary>
sealed class ShownWhile(Func<bool> condition) : Component
{
    CanvasGroup Group => field ??= SceneObject.Group;

    protected override void LateUpdate() => Group.Alpha = condition() ? 1 : 0;
}
