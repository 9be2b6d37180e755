using System.Collections.Immutable;
using LunchShift.Ink.Values;

namespace LunchShift.Ink.Running;

/// <summary>All that changes while a story plays. Most of it is immutable, which makes a copy to go back to cheap.</summary>
sealed class State(int seed)
{
    /// <summary>A variable passed by <c>ref</c>: a temporary of the frame at some depth, or else a global.</summary>
    sealed record Reference(string Name, int? Depth);

    ImmutableDictionary<string, object> globals = [];
    ImmutableStack<object> values = [];

    /// <summary>The next instruction; none when the story waits for a choice or is over.</summary>
    public int? Address;
    public ImmutableList<Frame> Frames = [new(FrameKind.Story)];

    /// <summary>The strands that started a thread and go on when it is done.</summary>
    public ImmutableStack<Strand> Waiting = [];
    public ImmutableList<Offer> Offers = [];
    public History History = History.Empty;
    public Dice Dice = new(seed);
    public Line Line = new();

    public Frame Frame
    {
        get => Frames[^1];
        set => Frames = Frames.SetItem(Frames.Count - 1, value);
    }

    public object? Top => values.IsEmpty ? null : values.Peek();

    public State Copy()
    {
        var copy = (State)MemberwiseClone();
        copy.Line = Line.Copy();
        return copy;
    }

    public void Push(object value) => values = values.Push(value);

    public object Pop()
    {
        var value = Top ?? throw new InkException("an instruction lacks a value to work on");
        values = values.Pop();
        return value;
    }

    public T Pop<T>(string kind) => Pop() switch
    {
        T value => value,
        var other => throw new InkException($"{Value.Describe(other)} is not {kind}"),
    };

    /// <summary>The last values pushed, in the order of pushing.</summary>
    public object[] Pop(int count) => [.. Enumerable.Range(0, count).Select(_ => Pop()).Reverse()];

    public object ReferenceTo(string name) => Locate(name);

    public object? Read(string name) => Stored(Locate(name));

    public void DeclareGlobal(string name, object value) => Store(new(name, null), value);

    public void DeclareTemporary(string name, object value) => Store(new(name, Frames.Count - 1), value);

    public void Assign(string name, object value)
    {
        var variable = Locate(name);
        Store(Stored(variable) is null ? throw new InkException($"'{name}' is assigned before it is declared") : variable, value);
    }

    Reference Locate(string name) =>
        Frame.Temporaries.TryGetValue(name, out var value) ? value as Reference ?? new(name, Frames.Count - 1) : new(name, null);

    object? Stored(Reference variable) =>
        (variable.Depth is { } depth ? Frames[depth].Temporaries : globals).GetValueOrDefault(variable.Name);

    void Store(Reference variable, object value)
    {
        // An emptied list variable still knows its lists, so that it can be inverted.
        if (value is InkList { IsEmpty: true } && Stored(variable) is InkList old) value = old.With([]);

        if (variable.Depth is not { } depth) globals = globals.SetItem(variable.Name, value);
        else Frames = Frames.SetItem(depth, Frames[depth] with { Temporaries = Frames[depth].Temporaries.SetItem(variable.Name, value) });
    }
}
