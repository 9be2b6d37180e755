/*
 * Works on the value stack and the current line of the State it is given. Run handles the
 * operations that write, store a variable or switch the frame in and out of an expression, and
 * pushes what Evaluate returns for the others. Evaluate pops its operands and checks their types
 * by pattern, and operands that do not fit end in one of its last arms, which throw.
 */
using LunchShift.Ink.Loading;
using LunchShift.Ink.Values;

namespace LunchShift.Ink.Running;

/// <summary>Carries out the instructions that write text and work out values.</summary>
sealed class Evaluator(ListCatalogue lists)
{
    readonly Operators operators = new(lists);

    public void Run(State state, Instruction instruction)
    {
        switch (instruction.Op)
        {
            // Inside an expression this case does not match, and the text is pushed as a value by
            // the default case.
            case Op.Text when !state.Frame.InExpression: Write(state, instruction.Text); break;
            case Op.Print:
                // None, which a function without a return leaves behind, prints nothing.
                if (state.Pop() is var value && value != Value.None) Write(state, Value.ToText(value));
                break;
            case Op.Glue: state.Line.Glue(); break;
            case Op.BeginTag: state.Line.BeginTag(); break;
            // A tag inside a string belongs to a choice. It is pushed before EndString pushes the
            // text, so it lies beneath that text, where Flow.PopText looks for it.
            case Op.EndTag when state.Line.InString: state.Push(new ChoiceTag(state.Line.TakeTag())); break;
            case Op.EndTag: state.Line.EndTag(); break;
            // What a string holds is written like story text, so the expression is left here and
            // entered again at EndString.
            case Op.BeginString:
                state.Line.BeginString();
                goto case Op.EndExpression;
            case Op.EndString:
                state.Push(state.Line.TakeString());
                goto case Op.BeginExpression;
            case Op.BeginExpression: state.Frame = state.Frame with { InExpression = true }; break;
            case Op.EndExpression: state.Frame = state.Frame with { InExpression = false }; break;
            case Op.Drop: state.Pop(); break;
            case Op.DeclareGlobal: state.DeclareGlobal(instruction.Text, state.Pop()); break;
            case Op.DeclareTemporary: state.DeclareTemporary(instruction.Text, state.Pop()); break;
            case Op.Assign: state.Assign(instruction.Text, state.Pop()); break;
            default: state.Push(Evaluate(state, instruction)); break;
        }
    }

    /// <summary>
    /// A roll starts at 0, so for RANDOM(2, 5) it has 5 - 2 + 1 = 4 sides, gives 0 to 3, and the
    /// result is 2 to 5. VisitIndex is 0 when one visit has been counted. Shuffle uses the
    /// section's Start as its deck number, so that sections do not share a deck.
    /// </summary>
    object Evaluate(State state, Instruction instruction) => instruction.Op switch
    {
        Op.Text => instruction.Text,
        Op.Push => instruction.Constant!,
        Op.PushLink => instruction.Link!,
        Op.PushReference => state.ReferenceTo(instruction.Text),
        Op.Duplicate => state.Top ?? Value.None,
        Op.Load => state.Read(instruction.Text) ?? NotAVariable(instruction.Text),
        Op.Unary => operators.Apply(instruction.Text, state.Pop()),
        Op.Binary when state.Pop(2) is [var left, var right] => operators.Apply(instruction.Text, left, right),
        Op.ListItem when state.Pop(2) is [string list, var number] => new InkList([lists.Numbered(list, Value.ToWhole(number))]),
        Op.ListRange when state.Pop(3) is [InkList list, var from, var to] => Operators.Range(list, from, to),
        Op.VisitsOfLink => state.History.Visits(Counted(instruction.Link!)),
        Op.VisitsOfValue => state.History.Visits(Counted(state.Pop<Link>("a divert"))),
        Op.VisitIndex => state.History.Visits(instruction.Section) - 1,
        Op.TurnsSince => state.History.TurnsSince(Counted(state.Pop<Link>("a divert"))),
        Op.Turns => state.History.Turn,
        Op.ChoiceCount => (long)state.Offers.Count,
        Op.Random when state.Pop(2) is [long lowest, long highest] && lowest <= highest => lowest + state.Dice.Roll(highest - lowest + 1),
        Op.Seed => Seed(state),
        Op.Shuffle when state.Pop(2) is [long draw and >= 0, long cards and > 0] =>
            state.Dice.Draw(instruction.Section.Start, (int)cards, draw),
        Op.ListRandom when state.Pop() is InkList list => list.IsEmpty ? list : new([list.Items[state.Dice.Roll(list.Items.Length)]]),
        Op.Random => throw new InkException("RANDOM takes two whole numbers, the lower first"),
        _ => throw new InkException($"'{instruction.Text}' is given values that it cannot use"),
    };

    /// <summary>A name that no variable has is a list item, or a temporary whose declaration was passed by, which reads as 0.</summary>
    object NotAVariable(string name) => lists.Named(name) is { } item ? new InkList([item]) : 0L;

    /// <summary>
    /// A link to a plain instruction has no section, and the history is asked by section.
    /// </summary>
    static Section Counted(Link link) => link.Section ?? throw new InkException($"'{link}' is not a place whose visits are counted");

    static object Seed(State state)
    {
        // The new dice start again at no rolls, so the same seed repeats the same numbers.
        state.Dice = new Dice(Value.ToWhole(state.Pop()));
        return Value.None;
    }

    /// <summary>A function's output begins at its first word, and so does that of the functions that called it.</summary>
    static void Write(State state, string text)
    {
        // SilentSince is set when a function is called and cleared by its first output. Until
        // then, line breaks at the front are dropped.
        var silent = state.Frame.SilentSince is { } start && !state.Line.IsBeforeString(start);
        if (!state.Line.Write(text, dropLeadingBreaks: silent) || !silent) return;
        // Functions that called one another without writing all begin at this text, so the whole
        // run of function frames on top is cleared. The loop relies on a frame of another kind
        // below them to stop it.
        for (var depth = state.Frames.Count - 1; state.Frames[depth].Kind == FrameKind.Function; depth--)
            state.Frames = state.Frames.SetItem(depth, state.Frames[depth] with { SilentSince = null });
    }
}
