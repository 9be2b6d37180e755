using System.Globalization;

namespace LunchShift.Game.Core;

/// <summary>One line of a table. A cell that cannot be read as asked fails with its file, line and column.</summary>
public sealed class TableRow(Table table, int line, string?[] cells, string[] pastHeader)
{
    /// <summary>Counted from 1, as an editor shows it.</summary>
    public int Line => line;

    public string FileName => table.FileName;

    /// <summary>
    /// The cells of its line beyond the header's last, which no column reads. There are some when a comma in a text cut it,
    /// where a full-width one was meant.
    /// </summary>
    public IReadOnlyList<string> CellsPastHeader => pastHeader;

    /// <summary>Nothing when the line is too short to have this cell.</summary>
    public string? this[int column] => cells.ElementAtOrDefault(column);

    public string? this[string column] => this[table.IndexOf(column)];

    /// <summary>Nothing for an empty cell.</summary>
    public string? Text(string column) => this[column].HasContent(out var text) ? text : null;

    public string RequiredText(string column) => Text(column) ?? throw CellError(table.IndexOf(column), "the cell is empty");

    /// <summary>The cell that names the row, which no row may leave empty.</summary>
    public T Key<T>(string column) where T : IParsable<T>
    {
        RequiredText(column);
        return Parse(table.IndexOf(column), text => T.Parse(text, CultureInfo.InvariantCulture));
    }

    /// <summary>Whether the cell holds anything at all, even "0" or "false".</summary>
    public bool Flag(string column) => Text(column) is not null;

    /// <summary>0 for an empty cell.</summary>
    public int Int(string column) => Flag(column) ? Number<int>(table.IndexOf(column)) : 0;

    /// <summary>
    /// Every number that the tables give is a day, a price, a share, a time, a strength or a count, and none of them means
    /// anything below zero: the game would go on, with a day that could not be played, or paid for a failure.
    /// </summary>
    public T Number<T>(int column) where T : INumber<T>, IMinMaxValue<T>
    {
        var text = this[column] ?? "";
        try
        {
            var number = T.Parse(text, CultureInfo.InvariantCulture);
            return T.IsNegative(number) || !T.IsFinite(number) ? throw CellError(column, $"{text} is not a number from 0 up") : number;
        }
        catch (OverflowException failure)
        {
            throw CellError(column, $"{text} is not a number from 0 to {T.MaxValue}", failure);
        }
        catch (FormatException failure)
        {
            throw CellError(column, failure.Message, failure);
        }
    }

    /// <summary>False for an empty cell.</summary>
    public bool Bool(string column) => Flag(column) && Parse(table.IndexOf(column), bool.Parse);

    public T Parse<T>(int column, Func<string, T> parse)
    {
        try
        {
            return parse(this[column] ?? "");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw CellError(column, failure.Message, failure);
        }
    }

    /// <summary>An error for a cell that leads nowhere, naming the file, the line and the column.</summary>
    public ContentException CellError(string column, string problem) => CellError(table.IndexOf(column), problem);

    ContentException CellError(int column, string problem, Exception? cause = null) =>
        new(table.FileName, $"line {line}, column \"{table.Columns.ElementAtOrDefault(column)}\": {problem}", cause);
}
