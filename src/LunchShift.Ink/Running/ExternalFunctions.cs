/*
 * Keeps the game's functions by name and converts values on their way in and out. Flow finds a
 * function here and runs it with Call, which widens an int result to long, the type that the
 * evaluator's patterns expect, and turns null into None.
 */
using LunchShift.Ink.Values;

namespace LunchShift.Ink.Running;

/// <summary>A function of the game that a story can call.</summary>
sealed record ExternalFunction(Func<object[], object?> Body, bool LookAheadSafe)
{
    /// <summary>Lists and diverts leave the story as their text.</summary>
    public object Call(object[] arguments) => Body([.. arguments.Select(a => a is bool or long or double ? a : Value.ToText(a))]) switch
    {
        null => Value.None,
        int whole => (long)whole,
        float number => Value.FromNumber(number),
        double number => Value.FromNumber(number),
        var result and (bool or long or string) => result,
        var result => throw new InkException($"an external function cannot give a story a {result.GetType().Name}"),
    };
}

/// <summary>The functions that are bound to a story, by name.</summary>
sealed class ExternalFunctions
{
    /// <summary>
    /// Used for an unbound name when IgnoresUnbound is set; its null reaches the story as None.
    /// </summary>
    static readonly ExternalFunction Idle = new(_ => null, LookAheadSafe: false);
    readonly Dictionary<string, ExternalFunction> bound = [];

    public bool IgnoresUnbound { get; set; }

    public bool IsBound(string name) => bound.ContainsKey(name);

    /// <summary>
    /// An unbound name gives null and so counts as not safe, even where Idle would run.
    /// </summary>
    public bool IsLookAheadSafe(string name) => bound.GetValueOrDefault(name) is { LookAheadSafe: true };

    public ExternalFunction Find(string name) =>
        bound.GetValueOrDefault(name) ?? (IgnoresUnbound ? Idle : throw new InkException($"the external function '{name}' is not bound"));

    public void Bind(string name, ExternalFunction function)
    {
        // TryAdd leaves the first binding in place, so a function must be unbound before another
        // can take its name.
        if (!bound.TryAdd(name, function)) throw new InkException($"The external function '{name}' is already bound.");
    }

    public void Unbind(string name)
    {
        if (!bound.Remove(name)) throw new InkException($"The external function '{name}' is not bound.");
    }
}
