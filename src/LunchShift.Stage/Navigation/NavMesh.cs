using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Navigation;

/// <summary>The walkable area: the floor at this object's height, less the still, solid colliders as they stand at the start.</summary>
public sealed class NavMesh : Component
{
    public float AgentRadius { get; init; } = 0.3f;
    public float AgentHeight { get; init; } = 1.7f;

    internal static NavMesh? Current => World.Current.Running<NavMesh>().First is { Grid.IsEmpty: false } mesh ? mesh : null;

    internal float Level => SceneObject.Position.Y;
    internal NavGrid Grid => field ??= NavBaker.Bake(Level, AgentRadius, AgentHeight);
    internal PathFinder Paths => field ??= new PathFinder(Grid);

    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        if (Current is not { } mesh || mesh.Grid.NearestWithin(point.Flat(), maxDistance) is not { } place) return false;
        nearest = place.AtHeight(mesh.Level);
        return Vector3.Distance(nearest, point) <= maxDistance;
    }

    /// <summary>Lists the points to walk to, one after the other. An end that is not walkable means the nearest point that is.</summary>
    /// <returns>False when the scene has no walkable area.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Current is not { } mesh) return false;
        mesh.Paths.Find(mesh.Grid.Nearest(from.Flat()), mesh.Grid.Nearest(to.Flat()), mesh.Level, corners);
        return true;
    }

    protected override void Start()
    {
        // Asking for the grid bakes it, before anything has had time to move.
        if (Grid.IsEmpty) throw new InvalidOperationException($"There is no floor to walk on at height {Level}.");
    }
}
