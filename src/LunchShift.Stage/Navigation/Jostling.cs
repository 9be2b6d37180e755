namespace LunchShift.Stage.Navigation;

/// <summary>How often agents have edged a body aside and how far they moved it, since the world began.</summary>
public sealed class Jostling
{
    /// <summary>Spells of pushing: steps one after another in which one agent moves a body count once.</summary>
    public int Times { get; private set; }

    public float Distance { get; private set; }

    /// <summary>The furthest that one agent moved one body in one fixed step.</summary>
    public float LongestStep { get; private set; }

    internal void Add(float distance, bool isNewSpell)
    {
        if (isNewSpell) Times++;
        Distance += distance;
        LongestStep = MathF.Max(LongestStep, distance);
    }
}
