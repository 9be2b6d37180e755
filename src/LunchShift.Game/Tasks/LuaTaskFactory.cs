namespace LunchShift.Game.Tasks;

/// <summary>Makes tasks that are Lua scripts.</summary>
public sealed class LuaTaskFactory : Component, ITaskFactory
{
    public ITask CreateTask(string id, bool autoActivate)
    {
        var task = new LuaTask(id);
        if (autoActivate) task.OnActivated();
        return task;
    }
}
