using System.Collections.Immutable;
using LunchShift.Ink.Loading;

namespace LunchShift.Ink.Running;

/// <summary>How a choice is made up. The numbers are those of the compiled form.</summary>
[Flags]
enum OfferFlags
{
    HasCondition = 1,
    HasSharedText = 2,
    HasOwnText = 4,
    Fallback = 8,
    OnceOnly = 16,
}

/// <summary>A choice that the story has passed, with the call stack that taking it brings back.</summary>
sealed record Offer(Choice Choice, bool IsFallback, Instruction Source, ImmutableList<Frame> Frames);

/// <summary>A tag met in the text of a choice, which waits among the values until the choice is offered.</summary>
sealed record ChoiceTag(string Text);
