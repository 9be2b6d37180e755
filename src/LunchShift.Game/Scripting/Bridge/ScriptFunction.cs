using NLua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>A function that a script has handed to C#, such as a listener that it adds to one of the game's events.</summary>
sealed class ScriptFunction(LuaFunction function, ObjectBridge bridge, LuaEnvironment environment)
{
    bool isStopped;

    public LuaFunction Function { get; } = function;

    /// <summary>What C# was given for it, so that a listener can be taken off its event again.</summary>
    public List<Delegate> Callbacks { get; } = [];

    /// <summary>
    /// Called by the game on its own, one that failed in a way that would come back as slowly every time, such as running too long,
    /// is called no more, whoever holds it: an event, a tween or anything else. Called by the game for a script that is running, it
    /// fails with that script, which is stopped itself.
    /// </summary>
    public void Call(object?[] arguments)
    {
        if (isStopped) return;
        Array.ForEach(arguments, bridge.Introduce);
        var isCalledByTheGame = !environment.IsInCall;
        try
        {
            environment.Call(Function, arguments);
        }
        catch (ScriptFailure runaway) when (runaway.IsRunaway && isCalledByTheGame)
        {
            isStopped = true;
            Log.Warning($"{environment.Where(Function)}: the function {runaway.Reason}, and is not called again.");
            throw;
        }
    }

    public override string ToString() => "function";
}
