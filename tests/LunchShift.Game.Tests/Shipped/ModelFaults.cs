namespace LunchShift.Game.Tests.Shipped;

/// <summary>
/// The models that are there to be seen, and show nothing. Such a model loads, builds and plays without an error: a keepsake
/// that cannot be seen is never found, and the true ending never comes.
/// </summary>
static class ModelFaults
{
    /// <summary>Those that the scenes build by name: the restaurant, the dark room, the player's arm, the letters of a glitch.</summary>
    static readonly string[] Fixed = ["Restaurant", "DarkScene", "Arm", "Error"];

    /// <summary>An order shows its dish at each step by one of these nodes.</summary>
    const string DishModel = "Dish", DishStage = "Stage";

    const string People = "Models/People";

    public static List<string> In(ContentLibrary content)
    {
        var keepsakes = BugConfig.Read(content.Load<TextAsset>("Tables/Bugs")).Select(bug => bug.ItemID).OfType<string>().Distinct();
        var props = Table.Read(content.Load<TextAsset>("Tables/BugDays")).Where(row => row.Text("Prop") is not null);
        var seen = keepsakes.Select(id => ($"Items/{id}", $"the keepsake {id} cannot be seen, nor found, and the true ending never comes"))
            .Concat(props.Select(row => (
                $"Hints/{row.Text("Prop")}", $"the prop that gives the bug {row.Text("BugID")} away cannot be seen")))
            .Concat(content.Paths<Model>(People).Select(path => (path["Models/".Length..], $"{Path.GetFileName(path)} cannot be seen")))
            .Concat(Fixed.Select(name => (name, "the scenes build it to be seen")))
            .DistinctBy(model => model.Item1);

        List<string> faults = [];
        foreach (var (name, why) in seen)
        {
            // A missing file is named where the model is looked for.
            if (content.Find<Model>($"Models/{name}") is not { } model) continue;
            if (!ShowsAMesh(model.Build())) faults.Add($"Models/{name}.glb: it shows no mesh: {why}");
        }

        if (content.Find<Model>($"Models/{DishModel}") is { } dish)
        {
            var nodes = dish.Build().SelfAndDescendants();
            foreach (var step in Enumerable.Range(1, CuisineInfo.StepCount))
            {
                if (nodes.Find(node => node.Name == $"{DishStage}{step}") is not { } stage || !ShowsAMesh(stage))
                    faults.Add($"Models/{DishModel}.glb: its node {DishStage}{step} shows no mesh: a dish at step {step} cannot be seen");
            }
        }

        return faults;
    }

    /// <summary>Drawn, with a triangle at least. The nodes that give colliders are not drawn.</summary>
    static bool ShowsAMesh(SceneObject built) =>
        built.GetAllInChildren<Renderer>(includeInactive: true).Any(renderer => renderer.Mesh.Parts.Any(part => part.Indices.Length > 0));
}
