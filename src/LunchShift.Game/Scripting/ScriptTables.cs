using NLua;

namespace LunchShift.Game.Scripting;

/// <summary>
/// Reads and writes the tables of the scene's scripts, whose own indexer is not safe from a script's error, and calls their
/// functions with a bound on how long they may run.
/// </summary>
static class ScriptTables
{
    static LuaEnvironment? Lua => GameLua.GetInstance()?.Lua;

    /// <exception cref="NLua.Exceptions.LuaScriptException">The table's <c>__index</c> failed.</exception>
    public static object? Read(this LuaTable table, string field) => Lua?.Read(table, field);

    public static void Write(this LuaTable table, string field, object? value) => Lua?.Write(table, field, value);

    /// <summary>Nothing is run once the scene's environment has gone.</summary>
    /// <exception cref="ScriptFailure">The function failed, ran out of time or memory, or overflowed the stack.</exception>
    public static object?[] Run(this LuaFunction function, params object?[] arguments) => Lua?.Call(function, arguments) ?? [];
}
