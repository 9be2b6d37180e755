namespace LunchShift.Game.Orders;

/// <summary>The station at which one step is cooked.</summary>
public sealed class ProcessPoint : Component
{
    public int processStep;
    public string pointName = "";

    /// <summary>The middle of the station: a cook sent there stops at its edge.</summary>
    public Vector3 GetWorkPosition() => SceneObject.Require<MeshCollider>().Bounds.Center;
}
