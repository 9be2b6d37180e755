namespace LunchShift.Game.Dialogue;

/// <summary>Whoever a story's colleague is when it is played: a cook's name, and the name his portraits are drawn under.</summary>
public readonly record struct Speaker(string Name, string Face);

/// <summary>Who speaks a line, and the portrait and the background that go with it.</summary>
public readonly record struct Appear(string character, Sprite? tachie, Sprite? background)
{
    /// <summary>
    /// The speaker who stands for whichever cook the player talks to. Such a line's portrait tag gives only an expression,
    /// which becomes that cook's own portrait.
    /// </summary>
    public const string Colleague = "同事";

    /// <summary>Reads a line's tags, each written key:value. Other keys, and tags with no value, are ignored.</summary>
    public static Appear Create(IEnumerable<string> tags, Speaker? speaker = null)
    {
        var appear = new Appear("", null, null);
        string? portrait = null;
        foreach (var tag in tags)
        {
            if (tag.Split(':') is not [var key, var value, ..]) continue;
            (appear, portrait) = key.ToLowerInvariant() switch
            {
                "character" => (appear with { character = value }, portrait),
                "tachie" => (appear, value),
                "background" => (appear with { background = Picture(value) }, portrait),
                _ => (appear, portrait),
            };
        }

        if (speaker is { } cook && appear.character == Colleague)
            return appear with { character = cook.Name, tachie = portrait is null ? null : Picture($"{cook.Face}_{portrait}") };
        return appear with { tachie = portrait is null ? null : Picture(portrait) };
    }

    static Sprite? Picture(string name) => Content.Find<Sprite>($"Dialogues/{name}");
}
