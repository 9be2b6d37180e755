/*
 * Steers a story by changing its State: the address, the call frames, the waiting strands and the
 * offers made so far. Call adds a frame and Return removes it, and both rely on Address already
 * pointing past the instruction being run. When a strand finishes, FinishStrand resumes a waiting
 * one, takes a fallback or clears Address. Take later goes on from a chosen offer.
 */
using LunchShift.Ink.Loading;
using LunchShift.Ink.Values;

namespace LunchShift.Ink.Running;

/// <summary>Carries out the instructions that decide where a story goes: diverts, calls, threads and choices.</summary>
sealed class Flow(Script script, ExternalFunctions externals)
{
    /// <summary>Runs the instruction if it is one of these, and tells whether it was.</summary>
    public bool TryRun(State state, Instruction instruction)
    {
        switch (instruction.Op)
        {
            case Op.Nothing: break;
            case Op.Enter: state.History = state.History.Visit(instruction.Section); break;
            case Op.Jump: Jump(state, instruction.Section, Destination(state, instruction)); break;
            case Op.JumpIf:
                // The condition is popped whether or not the jump is made, so it never stays on
                // the stack.
                if (Value.IsTrue(state.Pop())) goto case Op.Jump;
                break;
            case Op.CallFunction: Call(state, FrameKind.Function, instruction.Section, Destination(state, instruction)); break;
            case Op.CallTunnel: Call(state, FrameKind.Tunnel, instruction.Section, Destination(state, instruction)); break;
            case Op.CallExternal: CallExternal(state, instruction); break;
            case Op.ReturnFromFunction: Return(state, FrameKind.Function); break;
            case Op.ReturnFromTunnel: LeaveTunnel(state); break;
            // The divert that follows is the thread's; the strand that started it goes on after that.
            case Op.StartThread: state.Waiting = state.Waiting.Push(new Strand(state.Frames, state.Address!.Value + 1)); break;
            case Op.Offer: AddOffer(state, instruction); break;
            case Op.FallOff: FallOff(state); break;
            case Op.Done: FinishStrand(state); break;
            case Op.End: End(state); break;
            default: return false;
        }
        return true;
    }

    /// <summary>Whether going back to an earlier state would fail to undo the instruction.</summary>
    public bool HasOutsideEffects(Instruction instruction) =>
        instruction.Op == Op.CallExternal && StandIn(instruction.Text) is null && !externals.IsLookAheadSafe(instruction.Text);

    /// <summary>
    /// The offer brings back the frames it was made with, so a choice offered inside a tunnel can
    /// still return from it. The offers not taken are dropped.
    /// </summary>
    public static void Take(State state, Offer offer)
    {
        state.Frames = offer.Frames;
        state.Offers = [];
        Jump(state, offer.Source.Section, offer.Source.Link!.Place);
    }

    /// <summary>
    /// Unlike Done, this also drops waiting strands and offers. One Story frame remains, because
    /// other steps read state.Frame.
    /// </summary>
    public static void End(State state)
    {
        state.Address = null;
        state.Frames = [new(FrameKind.Story)];
        state.Waiting = [];
        state.Offers = [];
    }

    /// <summary>
    /// A link followed at loading comes first. Otherwise Text names a variable, and one that is
    /// missing or holds something other than a divert throws.
    /// </summary>
    static Place Destination(State state, Instruction instruction) => instruction.Link?.Place
        ?? (state.Read(instruction.Text) as Link)?.Entrance
        ?? throw new InkException($"the variable '{instruction.Text}' holds no divert to follow");

    /// <summary>
    /// Tells the history of the move. Return and FinishStrand set Address directly, so coming back
    /// is not reported as a jump.
    /// </summary>
    static void Jump(State state, Section from, Place to)
    {
        state.History = state.History.Jump(from, to);
        state.Address = to.Address;
    }

    static void Call(State state, FrameKind kind, Section from, Place to)
    {
        var frame = new Frame(kind, state.Address!.Value) { SilentSince = kind == FrameKind.Function ? state.Line.Length : null };
        state.Frames = state.Frames.Add(frame);
        Jump(state, from, to);
    }

    void CallExternal(State state, Instruction call)
    {
        if (StandIn(call.Text) is { } standIn) Call(state, FrameKind.Function, call.Section, standIn.Body);
        else state.Push(externals.Find(call.Text).Call(state.Pop(call.Number)));
    }

    /// <summary>The ink function that plays the part of an unbound external one of the same name.</summary>
    Section? StandIn(string name) => externals.IsBound(name) ? null : script.Root.Children.GetValueOrDefault(name);

    static void Return(State state, FrameKind kind)
    {
        var frame = state.Frame;
        if (frame.Kind != kind && kind == FrameKind.Tunnel) throw new InkException("'->->' is reached outside a tunnel");
        if (frame.Kind != kind) throw new InkException("'~ return' is reached outside a function");
        // If the line had 5 characters at the call, this passes 5 while the function has written
        // nothing, and 0 once its first output has cleared SilentSince.
        if (kind == FrameKind.Function) state.Line.TrimEnd(frame.SilentSince ?? 0);
        state.Frames = state.Frames.RemoveAt(state.Frames.Count - 1);
        state.Address = frame.ReturnAddress;
    }

    void LeaveTunnel(State state)
    {
        var onwards = state.Pop();
        Return(state, FrameKind.Tunnel);
        // Return has put Address just after the tunnel's call, so the instruction before it is the
        // call, and the jump counts as coming from there. Without a link the story simply goes on
        // after the call.
        if (onwards is Link link) Jump(state, script.Instructions[state.Address!.Value - 1].Section, link.Entrance);
    }

    static void FallOff(State state)
    {
        if (state.Frame.Kind == FrameKind.Function)
        {
            Return(state, FrameKind.Function);
            // The function's frame is gone by now, so this asks about the caller. An expression
            // waits for a result, and None fills its place.
            if (state.Frame.InExpression) state.Push(Value.None);
        }
        else if (!state.Waiting.IsEmpty || !state.Offers.IsEmpty) FinishStrand(state);
        else if (state.Frame.Kind == FrameKind.Tunnel) throw new InkException("a tunnel ran out of content and needs a '->->'");
        else throw new InkException("it ran out of content and needs a choice, a '-> DONE' or an '-> END'");
    }

    static void FinishStrand(State state)
    {
        // The strand set aside last is resumed first, so a thread started within a thread returns
        // to the one that started it. A fallback is taken only when no other kind of offer exists;
        // a single ordinary one stops the run for the player to choose.
        if (!state.Waiting.IsEmpty)
        {
            state.Waiting = state.Waiting.Pop(out var strand);
            (state.Frames, state.Address) = (strand.Frames, strand.Address);
        }
        else if (!state.Offers.IsEmpty && state.Offers.TrueForAll(offer => offer.IsFallback)) Take(state, state.Offers[0]);
        else state.Address = null;
    }

    static void AddOffer(State state, Instruction instruction)
    {
        // The operands come off in reverse: the condition, the choice's own text, then the shared
        // text. They are popped even for an offer that is then dropped, or they would be left on
        // the stack.
        var flags = (OfferFlags)instruction.Number;
        var allowed = !flags.HasFlag(OfferFlags.HasCondition) || Value.IsTrue(state.Pop());
        List<string> tags = [];
        var own = flags.HasFlag(OfferFlags.HasOwnText) ? PopText(state, tags) : "";
        var shared = flags.HasFlag(OfferFlags.HasSharedText) ? PopText(state, tags) : "";
        var used = flags.HasFlag(OfferFlags.OnceOnly) && instruction.Link?.Section is { } branch && state.History.Visits(branch) > 0;
        if (!allowed || used) return;

        // Shared "Take " and own "the bun " become "Take the bun".
        var choice = new Choice((shared + own).Trim(' ', '\t'), tags);
        state.Offers = state.Offers.Add(new Offer(choice, flags.HasFlag(OfferFlags.Fallback), instruction, state.Frames));
    }

    static string PopText(State state, List<string> tags)
    {
        var text = state.Pop<string>("the text of a choice");
        while (state.Top is ChoiceTag tag)
        {
            // The last tag lies on top, so inserting at the front restores the order. Own tags are
            // popped before shared ones: shared a, b and own c end up as a, b, c.
            tags.Insert(0, tag.Text);
            state.Pop();
        }
        return text;
    }
}
