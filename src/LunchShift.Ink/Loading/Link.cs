namespace LunchShift.Ink.Loading;

/// <summary>Where a path leads: to a section, or else to a plain instruction. Also the value of a divert held in a variable.</summary>
sealed record Link(Place Place, Section? Section)
{
    public Place Entrance => Section?.Entrance ?? Place;

    public override string ToString() => $"-> {(Section ?? Place.Section)?.Path}";
}
