using NLua.Exceptions;

namespace LunchShift.Game.Scripting;

/// <summary>Why a script failed, where that changes what the game does about it.</summary>
public enum ScriptFailureKind
{
    /// <summary>The script raised an error, or did something wrong: the next call may well go through.</summary>
    Error,

    /// <summary>It ran for too long and was stopped.</summary>
    TimeUp,

    /// <summary>It went too deep, as a recursion that never ends does.</summary>
    StackOverflow,

    /// <summary>It asked for more memory than the scripts may hold.</summary>
    OutOfMemory,
}

/// <summary>A script's failure, whose message starts with the script's file and line, and which says why it failed.</summary>
public sealed class ScriptFailure(string message, ScriptFailureKind kind, string source) : LuaScriptException(message, source)
{
    public ScriptFailureKind Kind { get; } = kind;

    /// <summary>It would fail the same way, and as slowly, at every call: a frame's work or a handler that had it is not called again.
    /// </summary>
    public bool IsRunaway => Kind != ScriptFailureKind.Error;

    /// <summary>What happened to it, as in "its OnUpdate was stopped for running too long".</summary>
    public string Reason => Kind switch
    {
        ScriptFailureKind.TimeUp => "was stopped for running too long",
        ScriptFailureKind.StackOverflow => "overflowed the stack",
        ScriptFailureKind.OutOfMemory => "ran out of memory",
        _ => "failed",
    };
}
