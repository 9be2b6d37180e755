namespace LunchShift.Scenes.Interface;

/// <summary>Hides its object while a condition does not hold, as the arrow to read on is while the story waits for a choice.</summary>
sealed class ShownWhile(Func<bool> condition) : Component
{
    CanvasGroup Group => field ??= SceneObject.Group;

    protected override void LateUpdate() => Group.Alpha = condition() ? 1 : 0;
}
