namespace LunchShift.Scenes.Interface;

/// <summary>Hides its object while a label is empty, as the name is when nobody speaks.</summary>
sealed class ShownWithText(Label label) : Component
{
    CanvasGroup Group => field ??= SceneObject.Group;

    protected override void LateUpdate() => Group.Alpha = label.Text == "" ? 0 : 1;
}
