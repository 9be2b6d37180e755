using LunchShift.Ink.Values;

namespace LunchShift.Ink.Loading;

/// <summary>A compiled story laid out as one row of instructions, with every path already followed.</summary>
sealed record Script(IReadOnlyList<Instruction> Instructions, Section Root, ListCatalogue Lists);
