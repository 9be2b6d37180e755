namespace LunchShift.Ink.Loading;

/// <summary>An address in the script, with the innermost section around it.</summary>
readonly record struct Place(int Address, Section? Section);
