namespace LunchShift.Ink.Loading;

/// <summary>One step of a script. Which operands it has depends on its <see cref="Op"/>.</summary>
sealed record Instruction(Op Op, Section Section)
{
    /// <summary>A text, or the name of a variable, an operator or an external function.</summary>
    public string Text { get; init; } = "";

    /// <summary>A count of arguments, or the flags of a choice.</summary>
    public int Number { get; init; }

    public object? Constant { get; init; }

    /// <summary>Where it leads. A jump or a call without one goes where the variable named by <see cref="Text"/> says.</summary>
    public Link? Link { get; init; }
}
