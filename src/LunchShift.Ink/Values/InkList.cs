namespace LunchShift.Ink.Values;

/// <summary>A set of list items. An empty one can still remember which lists it belongs to.</summary>
sealed class InkList(IEnumerable<ListItem?> items, string[]? originsWhenEmpty = null)
{
    public ListItem[] Items { get; } = [.. items.OfType<ListItem>().Distinct()];
    public bool IsEmpty => Items.Length == 0;
    public string[] Origins => IsEmpty ? originsWhenEmpty ?? [] : [.. Items.Select(item => item.List).Distinct()];
    public ListItem? Lowest => Items.MinBy(item => item.Number);
    public ListItem? Highest => Items.MaxBy(item => item.Number);

    /// <summary>Other items, which belong to the same lists as these should there be none.</summary>
    public InkList With(IEnumerable<ListItem> others) => new(others, Origins);

    public bool Has(InkList other) => !other.IsEmpty && other.Items.All(Items.Contains);

    public bool SameAs(InkList other) => Items.Length == other.Items.Length && other.Items.All(Items.Contains);

    public override string ToString() => string.Join(", ",
        Items.OrderBy(item => item.Number).ThenBy(item => item.List, StringComparer.OrdinalIgnoreCase).Select(item => item.Name));
}
