namespace LunchShift.Scenes;

/// <summary>The restaurant's model, and the places in it that the scenes build on.</summary>
sealed class Restaurant
{
    const int PlatesInRow = 12;

    public Restaurant()
    {
        this["CeilingFan"].Add(new Spin(degreesPerSecond: 40));
        var steamers = this["Steamers"];
        var top = steamers.Require<MeshRenderer>().Mesh.Bounds.Max.Y;
        steamers.AddChild(Puffs.Rising()).LocalPosition = Vector3.Up * top;
    }

    public SceneObject Root { get; } = ModelOf("Restaurant");

    public SceneObject this[string node] => Root.NodeOf(node);

    public SceneObject Station(int step) => this[$"Station{step}"];

    /// <summary>Where the plate with an index stands on the order table.</summary>
    public Vector3 PlaceInRow(float index) =>
        Vector3.Lerp(this["OrderRowStart"].Position, this["OrderRowEnd"].Position, index / (PlatesInRow - 1));

    public Vector3 MiddleOfRow => PlaceInRow((PlatesInRow - 1) / 2f);
}
