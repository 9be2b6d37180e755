using LunchShift.Ink.Loading;

namespace LunchShift.Ink.Running;

/// <summary>
/// Runs a script a line at a time. Glue further on can take a line break back, so at a break the machine keeps a copy of its state
/// and looks ahead; once the break is sure to stand it goes back to that copy.
/// </summary>
sealed class Machine
{
    /// <summary>A story that does this much work for one line is in a loop that would freeze the game.</summary>
    const int MostStepsInALine = 5_000_000;

    readonly Script script;
    readonly Flow flow;
    readonly Evaluator evaluator;
    State state;

    public Machine(Script script, ExternalFunctions externals, int seed)
    {
        this.script = script;
        flow = new Flow(script, externals);
        evaluator = new Evaluator(script.Lists);
        state = new State(seed);
        if (script.Root.Children.TryGetValue("global decl", out var declarations))
        {
            state.Address = declarations.Start;
            RunLine();
        }
        state.Address = script.Root.Start;
    }

    public bool IsRunning => state.Address is not null;

    public Choice[] Choices => [.. state.Offers.Where(offer => !offer.IsFallback).Select(offer => offer.Choice)];

    public void Choose(Choice choice)
    {
        state.History = state.History with { Turn = state.History.Turn + 1 };
        Flow.Take(state, state.Offers.First(offer => ReferenceEquals(offer.Choice, choice)));
    }

    public (string Text, IReadOnlyList<string> Tags) RunLine()
    {
        state.Line = new Line();
        State? atBreak = null;
        for (var steps = 0; state.Address is { } address; steps++)
        {
            var instruction = script.Instructions[address];
            if (atBreak is not null && flow.HasOutsideEffects(instruction)) break;
            try
            {
                if (steps == MostStepsInALine) throw new InkException("it loops without ever finishing a line");
                state.Address++;
                if (!flow.TryRun(state, instruction)) evaluator.Run(state, instruction);
            }
            catch (InkException fault)
            {
                // The line before the fault is whole. The story comes upon the fault again when it is asked for the next.
                if (atBreak is not null) break;
                Flow.End(state);
                var place = instruction.Section.Path is "" ? "" : $" in '{instruction.Section.Path}'";
                throw new InkException($"The story went wrong{place}: {fault.Message}.", fault);
            }

            if (state.Line.InString) continue;
            if (atBreak is not null && instruction.Op is Op.Text or Op.Print or Op.Glue or Op.FallOff or Op.ReturnFromFunction)
            {
                var (before, now) = (atBreak.Line.Read(), state.Line.Read());
                if (!now.Text.StartsWith(before.Text, StringComparison.Ordinal)) atBreak = null;
                else if (now.Text.Length > before.Text.Length || now.Tags.Count > before.Tags.Count) break;
            }
            if (state.Line.EndsInBreak) atBreak = IsRunning ? atBreak ?? state.Copy() : null;
        }

        state = atBreak ?? state;
        return state.Line.Read();
    }
}
