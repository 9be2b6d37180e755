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

    /// <exception cref="NLua.Exceptions.LuaScriptException">The function failed, or ran for too long and was stopped.</exception>
    public static object?[] Run(this LuaFunction function, params object?[] arguments) => LuaEnvironment.Call(function, arguments);
}
