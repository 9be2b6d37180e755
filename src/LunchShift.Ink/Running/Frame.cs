using System.Collections.Immutable;

namespace LunchShift.Ink.Running;

enum FrameKind { Story, Function, Tunnel }

/// <summary>One level of the call stack. Frames never change, so a thread or a choice keeps a stack just by holding it.</summary>
sealed record Frame(FrameKind Kind, int ReturnAddress = 0)
{
    public ImmutableDictionary<string, object> Temporaries { get; init; } = [];

    /// <summary>Whether texts are values rather than output.</summary>
    public bool InExpression { get; init; }

    /// <summary>Where a function's output begins in the line, for as long as it has written only white space.</summary>
    public int? SilentSince { get; init; }
}
