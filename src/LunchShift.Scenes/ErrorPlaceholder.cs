namespace LunchShift.Scenes;

/// <summary>The red letters that stand in for a model that has gone missing. They turn to the camera, so that they can be read.</summary>
sealed class ErrorPlaceholder : Component
{
    const float Scale = 1.5f;

    public static SceneObject Build()
    {
        var letters = ModelOf("Error").With(new ErrorPlaceholder());
        letters.LocalScale = new Vector3(Scale);
        return new SceneObject("ErrorPlaceholder").With(letters);
    }

    protected override void LateUpdate()
    {
        if (Camera.Main?.SceneObject is not { } eye) return;
        SceneObject.Rotation = Quaternion.Looking((eye.Position - SceneObject.Position).WithY(0), Vector3.Up);
    }
}
