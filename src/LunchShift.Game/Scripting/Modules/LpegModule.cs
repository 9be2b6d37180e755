using System.Diagnostics;
using KeraLua;
using LunchShift.Game.Scripting.Bridge;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>The module "lpeg": the system's own LPeg for Lua 5.4.</summary>
static class LpegModule
{
    /// <summary>Where systems keep their native Lua modules, in the form of <c>package.cpath</c>.</summary>
    public static readonly string SearchPath = string.Join(';',
        new[] { "/usr/lib/x86_64-linux-gnu", "/usr/lib/aarch64-linux-gnu", "/usr/lib64", "/usr/lib", "/usr/local/lib", "/opt/homebrew/lib" }
            .Select(folder => folder + "/lua/5.4/?.so"));

    // LPeg calls Lua's C functions by name, so the interpreter's library is first made to show them to other libraries.
    const string Loader = """
        local interpreter = ...
        local path = package.searchpath("lpeg", package.cpath)
        if not path then error("LPeg for Lua 5.4 is not installed (on Debian and Ubuntu: the package lua-lpeg)", 0) end
        assert(package.loadlib(interpreter, "*"))
        return assert(package.loadlib(path, "luaopen_lpeg"))()
        """;

    public static void Open(LuaState caller)
    {
        caller.LoadString(Loader, "=lpeg");
        caller.PushString(InterpreterPath());
        if (caller.PCall(1, 1, 0) != LuaStatus.OK) throw new ScriptError(caller.ToString(-1, callMetamethod: false));
    }

    static string? InterpreterPath()
    {
        using var process = Process.GetCurrentProcess();
        return process.Modules.Cast<ProcessModule>().FirstOrDefault(module => module.ModuleName.Contains("lua54"))?.FileName;
    }
}
