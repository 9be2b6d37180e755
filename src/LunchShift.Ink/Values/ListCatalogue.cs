namespace LunchShift.Ink.Values;

/// <summary>The items of all the lists that a story declares.</summary>
sealed class ListCatalogue(ListItem[] items)
{
    readonly ILookup<string, ListItem> byList = items.ToLookup(item => item.List);

    /// <summary>Finds an item by "name" or by "list.name".</summary>
    public ListItem? Named(string name) => name.Split('.') is [var list, var own]
        ? byList[list].FirstOrDefault(item => item.Name == own)
        : items.FirstOrDefault(item => item.Name == name);

    public ListItem? Numbered(string list, long number) => byList[list].FirstOrDefault(item => item.Number == number);

    /// <summary>Every item of the lists that a value draws on.</summary>
    public IEnumerable<ListItem> AllAround(InkList value) => value.Origins.SelectMany(list => byList[list]);
}
