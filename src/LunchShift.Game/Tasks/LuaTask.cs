/*
 * Runs a task as a Lua effect: activation registers the script with GameEffects under GameTasks
 * and hands it this object as taskHost. The script reports through its progress field and ends the
 * task through Complete, which goes by way of GameTasks. Completion and removal both unregister
 * the effect.
 */
using LunchShift.Game.Effects;
using LunchShift.Game.Scripting;

namespace LunchShift.Game.Tasks;

/// <summary>A task run by a Lua script, which reports in <c>self.progress</c> and ends it with <c>self.taskHost:Complete()</c>.</summary>
public sealed class LuaTask(string id) : ITask
{
    Effect? effect;

    public string ID { get; private set; } = id;
    public TaskInfo? TaskInfo => GameTasks.GetTaskInfo(ID);
    public string Name => GameEffects.GetInstance()!.GetEffectInfo(LuaPath).Name;
    public string Description => GameEffects.GetInstance()!.GetEffectInfo(LuaPath).Desc;

    /// <summary>
    /// A Lua number can arrive as long or double, so both are matched. No running effect, no such
    /// field or another type reads as 0.
    /// </summary>
    public float Progress => effect?.effectLua?.Read("progress") switch
    {
        long whole => whole,
        double number => (float)number,
        _ => 0,
    };

    string? LuaPath => (TaskInfo ?? throw new InvalidOperationException($"The task table has no task \"{ID}\".")).luaPath;

    public void SetUp(string id) => ID = id;

    public void OnActivated()
    {
        effect = GameEffects.GetInstance()!.Register(GameTasks.GetInstance()!, $"Task_{Name}", LuaPath);
        effect.effectLua?.Write("taskHost", this);
    }

    public void OnCompleted() => EndEffect();

    public void OnRemoved() => EndEffect();

    public void Complete() => GameTasks.GetInstance()?.CompleteTask(this);

    void EndEffect()
    {
        if (effect is not null) GameEffects.GetInstance()?.Unregister(effect);
        // Forgotten here, so that OnRemoved after OnCompleted does not unregister it twice.
        effect = null;
    }
}
