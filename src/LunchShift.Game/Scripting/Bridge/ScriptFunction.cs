using NLua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>A function that a script has handed to C#.</summary>
sealed record ScriptFunction(LuaFunction Function, ObjectBridge Bridge, LuaEnvironment Environment)
{
    public void Call(object?[] arguments)
    {
        Array.ForEach(arguments, Bridge.Introduce);
        Environment.Call(Function, arguments);
    }

    public override string ToString() => "function";
}
