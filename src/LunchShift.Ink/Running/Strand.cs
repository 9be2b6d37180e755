using System.Collections.Immutable;

namespace LunchShift.Ink.Running;

/// <summary>A call stack put aside, with the address at which it goes on.</summary>
sealed record Strand(ImmutableList<Frame> Frames, int Address);
