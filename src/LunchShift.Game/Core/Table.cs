namespace LunchShift.Game.Core;

/// <summary>Rows of text under named columns.</summary>
public sealed class Table
{
    readonly List<string> columns = [];
    readonly List<TableRow> rows = [];

    public IReadOnlyList<string> Columns => columns;
    public IReadOnlyList<TableRow> Rows => rows;

    /// <summary>Named in errors.</summary>
    internal string FileName { get; private set; } = "table";

    /// <summary>The rows of one of the game's tables.</summary>
    public static IReadOnlyList<TableRow> Read(TextAsset asset)
    {
        try
        {
            var table = Utils.LoadCSV(asset.Text, ',', "Skip");
            table.FileName = asset.FileName;
            return table.Columns.Count > 0 ? table.Rows : throw new FormatException("the file is empty");
        }
        catch (FormatException failure)
        {
            throw new ContentException(asset.FileName, failure.Message, failure);
        }
    }

    /// <summary>
    /// What a table that holds one row for each key gives, by key. A second row for a key would put the first out of play
    /// unseen, and is named instead.
    /// </summary>
    public static Dictionary<TKey, TValue> ReadByKey<TKey, TValue>(TextAsset asset, string column, Func<TableRow, TValue> value)
        where TKey : IParsable<TKey>
    {
        Dictionary<TKey, TableRow> rows = [];
        foreach (var row in Read(asset))
        {
            var key = row.Key<TKey>(column);
            if (!rows.TryAdd(key, row)) throw row.CellError(column, Repeated($"{column} {key}", rows[key]));
        }

        return rows.ToDictionary(entry => entry.Key, entry => value(entry.Value));
    }

    /// <summary>Why a row whose key an earlier row has is not read.</summary>
    public static string Repeated(string key, TableRow first) => $"the row for {key} was given on line {first.Line} already";

    internal void AddColumn(string name)
    {
        // Two empty header cells are two columns of the same name too: a cell below either could not be told apart.
        if (columns.Contains(name)) throw new FormatException($"the column \"{name}\" stands twice");
        columns.Add(name);
    }

    internal void AddRow(int line, string?[] cells, string[] pastHeader) => rows.Add(new TableRow(this, line, cells, pastHeader));

    internal int IndexOf(string column) =>
        columns.IndexOf(column) is var index and >= 0 ? index : throw new ContentException(FileName, $"the column \"{column}\" is missing");
}
