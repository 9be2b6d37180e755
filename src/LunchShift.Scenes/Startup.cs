namespace LunchShift.Scenes;

/// <summary>What a host calls to turn an empty world into the game.</summary>
public static class Startup
{
    public static void Begin(World world) => ArgumentNullException.ThrowIfNull(world);
}
