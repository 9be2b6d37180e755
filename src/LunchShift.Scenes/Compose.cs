namespace LunchShift.Scenes;

/// <summary>The few words that all the builders share.</summary>
static class Compose
{
    /// <summary>An object named after its first component.</summary>
    public static SceneObject Holder(Component component, params ReadOnlySpan<Entity> more) =>
        new SceneObject(component.GetType().Name).With(component).With(more);

    public static SceneObject ModelOf(string name) => Content.Load<Model>($"Models/{name}").Build();

    /// <summary>A named node of a model that has been built.</summary>
    public static SceneObject NodeOf(this SceneObject model, string name) =>
        model.Find(name) ?? throw new ContentException($"{model.Name}.glb", $"the model has no node \"{name}\"");

    public static TextAsset TableFile(string name) => Content.Load<TextAsset>($"Tables/{name}");

    public static TextAsset StoryFile(string name) => Content.Load<TextAsset>($"Stories/{name}");

    /// <summary>Stands an object where a model's node is, facing as it does.</summary>
    public static SceneObject At(this SceneObject sceneObject, SceneObject node)
    {
        (sceneObject.Position, sceneObject.Rotation) = node.GetPose();
        return sceneObject;
    }

    public static SceneObject Hidden(this SceneObject sceneObject)
    {
        sceneObject.Active = false;
        return sceneObject;
    }
}
