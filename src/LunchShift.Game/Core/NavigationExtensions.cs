namespace LunchShift.Game.Core;

public static class NavigationExtensions
{
    /// <summary>Whether an agent is still on its way.</summary>
    public static bool IsMoving(this NavAgent agent) =>
        agent.IsOnNavMesh
        && (agent.PathPending
            || agent.RemainingDistance > agent.StoppingDistance
            || (agent.HasPath && agent.Velocity.LengthSquared() >= 0.01f));
}
