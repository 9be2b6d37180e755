namespace LunchShift.Ink.Loading;

/// <summary>What a section keeps track of. The numbers are those of the compiled form.</summary>
[Flags]
enum Counting
{
    Visits = 1,
    Turns = 2,
    OnlyFromStart = 4,
}

/// <summary>A knot, stitch, gather, branch or any other nested run of instructions.</summary>
sealed class Section(Section? parent, string name)
{
    public Section? Parent => parent;
    public string Path { get; } = parent is null or { Parent: null } ? name : $"{parent.Path}.{name}";
    public Counting Counting { get; set; }

    /// <summary>The address of its <see cref="Op.Enter"/>, which its body follows.</summary>
    public int Start { get; set; }

    /// <summary>The addresses of its elements, which paths name by number.</summary>
    public List<int> Elements { get; } = [];

    /// <summary>The sections in it, by name and by number.</summary>
    public Dictionary<string, Section> Children { get; } = [];

    /// <summary>Its first instruction. A jump to here from inside the section is a loop, not a new visit.</summary>
    public Place Body => new(Start + 1, this);

    /// <summary>Its entrance. A jump to here is always a visit.</summary>
    public Place Entrance => new(Start, parent);

    public bool Holds(Section? inner)
    {
        while (inner is not null && inner != this) inner = inner.Parent;
        return inner is not null;
    }
}
