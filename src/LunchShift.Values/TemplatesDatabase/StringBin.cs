namespace TemplatesDatabase;

/// <summary>A set for a handful of names: a list, behind a bit mask that rules most names out at once.</summary>
sealed class StringBin
{
    readonly List<string> names = [];
    uint mask;

    /// <summary>Adds the name; false when it was there already.</summary>
    public bool Add(string name)
    {
        var hash = name.Length == 0 ? 0 : name[0] + name[name.Length / 2] + name[^1];
        var bit = 1u << (hash % 32);
        if ((mask & bit) != 0 && names.Contains(name)) return false;
        mask |= bit;
        names.Add(name);
        return true;
    }
}
