namespace LunchShift.Game.Dialogue;

/// <summary>Who speaks a line, and the portrait and the background that go with it.</summary>
public readonly record struct Appear(string character, Sprite? tachie, Sprite? background)
{
    /// <summary>Reads a line's tags, each written key:value. Other keys, and tags with no value, are ignored.</summary>
    public static Appear Create(IEnumerable<string> tags)
    {
        var appear = new Appear("", null, null);
        foreach (var tag in tags)
        {
            if (tag.Split(':') is not [var key, var value, ..]) continue;
            appear = key.ToLowerInvariant() switch
            {
                "character" => appear with { character = value },
                "tachie" => appear with { tachie = Picture(value) },
                "background" => appear with { background = Picture(value) },
                _ => appear,
            };
        }

        return appear;
    }

    static Sprite? Picture(string name) => Content.Find<Sprite>($"Dialogues/{name}");
}
