namespace LunchShift.Game.Tasks;

/// <summary>A row of the task table.</summary>
public sealed class TaskInfo
{
    public string? id;

    /// <summary>The task's script, below "Lua/"; nothing for a task that does nothing.</summary>
    public string? luaPath;
}
