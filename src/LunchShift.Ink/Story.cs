using LunchShift.Ink.Loading;
using LunchShift.Ink.Running;
using LunchShift.Ink.Values;

namespace LunchShift.Ink;

/// <summary>One playing of a compiled ink story, read a line at a time.</summary>
public sealed class Story
{
    readonly ExternalFunctions externals = new();
    readonly Machine machine;

    /// <param name="seed">Decides shuffles and random numbers, until the story seeds them itself.</param>
    /// <exception cref="InkException">The text is not a compiled story of a supported version.</exception>
    public Story(string json, int seed = 0) => machine = new Machine(ScriptReader.Read(json), externals, seed);

    public bool CanContinue => machine.IsRunning;

    /// <summary>The tags of the line that <see cref="Continue"/> last gave.</summary>
    public IReadOnlyList<string> CurrentTags { get; private set; } = [];

    /// <summary>What the player may answer; empty while there are lines left to read, and when the story is over.</summary>
    public IReadOnlyList<Choice> CurrentChoices { get; private set; } = [];

    /// <summary>Lets an external function with neither a binding nor an ink function of its name do nothing instead of failing.</summary>
    public bool IgnoresUnboundFunctions
    {
        get => externals.IgnoresUnbound;
        set => externals.IgnoresUnbound = value;
    }

    /// <summary>Plays the next line and gives it with its line break. It is empty when only logic was left before a stop.</summary>
    /// <exception cref="InkException">The story went wrong, which ends it.</exception>
    public string Continue()
    {
        if (!CanContinue) throw new InkException("The story cannot continue: it is over or waits for a choice.");
        (var text, CurrentTags) = machine.RunLine();
        CurrentChoices = CanContinue ? [] : machine.Choices;
        return text;
    }

    public void ChooseChoiceIndex(int index)
    {
        if (index < 0 || index >= CurrentChoices.Count)
            throw new InkException($"There is no choice at index {index}: the story offers {CurrentChoices.Count}.");
        machine.Choose(CurrentChoices[index]);
        CurrentChoices = [];
    }

    /// <summary>Binds an external function that takes one text and gives nothing back.</summary>
    public void BindExternalFunction(string name, Action<string> action, bool lookAheadSafe = false) =>
        BindExternalFunctionGeneral(name, arguments =>
        {
            if (arguments is not [var argument]) throw new InkException($"'{name}' takes one argument, not {arguments.Length}");
            action(Value.ToText(argument));
            return null;
        }, lookAheadSafe);

    /// <summary>Binds any external function. Arguments and result are bool, long, double or string; a null result is none.</summary>
    /// <param name="lookAheadSafe">
    /// The function has no effects, so it may be called early and more than once while the story looks for the end of a line.
    /// Otherwise it is called exactly once, after the line before it has been handed out, and no glue reaches across it.
    /// </param>
    public void BindExternalFunctionGeneral(string name, Func<object[], object?> function, bool lookAheadSafe = false) =>
        externals.Bind(name, new ExternalFunction(function, lookAheadSafe));

    public void UnbindExternalFunction(string name) => externals.Unbind(name);
}
