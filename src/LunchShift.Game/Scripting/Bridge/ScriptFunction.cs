using NLua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>A function that a script has handed to C#, such as a listener that it adds to one of the game's events.</summary>
sealed class ScriptFunction(LuaFunction function, ObjectBridge bridge, LuaEnvironment environment)
{
    bool isStopped;

    public LuaFunction Function { get; } = function;

    /// <summary>What C# was given for it, so that a listener can be taken off its event again.</summary>
    public List<Delegate> Callbacks { get; } = [];

    /// <summary>It was added to one of the game's events.</summary>
    public bool IsListener { get; set; }

    /// <summary>
    /// A listener that failed in a way that would come back as slowly at every event, such as running too long, is called no more.
    /// </summary>
    public void Call(object?[] arguments)
    {
        if (isStopped) return;
        Array.ForEach(arguments, bridge.Introduce);
        try
        {
            environment.Call(Function, arguments);
        }
        catch (ScriptFailure runaway) when (runaway.IsRunaway && IsListener)
        {
            isStopped = true;
            Log.Warning($"{environment.Where(Function)}: the listener {runaway.Reason}, and is not called again.");
            throw;
        }
    }

    public override string ToString() => "function";
}
