namespace LunchShift.Game.Tests.Shipped;

/// <summary>
/// What the tables hold that the game would never read, each named by its file and line. The readers go on without a word:
/// a line's cells beyond the header are dropped, and of two rows for the same ID only one is ever found.
/// </summary>
static class TableFaults
{
    /// <summary>The columns that together name a row of each table. A bug has a row for each day it can be drawn on.</summary>
    static readonly Dictionary<string, string[][]> Keys = new()
    {
        ["BadEndings"] = [["BugID"]],
        ["BugDays"] = [["BugID"]],
        ["Bugs"] = [["ID", "Day"]],
        ["Constants"] = [["Key"]],
        ["DayLines"] = [["Day"]],
        ["Dishes"] = [["DishesID"]],
        ["InkEvents"] = [["EventID"], ["ItemID"]],
        ["Items"] = [["ItemID"]],
        ["Orders"] = [["OrderID"]],
        ["OrdersPerDay"] = [["Day"]],
        ["Staff"] = [["WorkerID"]],
        ["Tasks"] = [["ID"]],
        ["TrueEndingBoxes"] = [],
    };

    public static List<string> In(ContentLibrary content)
    {
        List<string> faults = [];
        foreach (var path in content.Paths<TextAsset>("Tables"))
        {
            var asset = content.Load<TextAsset>(path);
            var rows = Table.Read(asset);
            foreach (var row in rows.Where(row => row.CellsPastHeader.Count > 0)) faults.Add(CutLine(row));
            if (!Keys.TryGetValue(Path.GetFileName(path), out var keys))
            {
                faults.Add($"{asset.FileName}: the check does not know which columns name its rows");
                continue;
            }

            foreach (var key in keys) faults.AddRange(Repeated(rows, key));
        }

        return faults;
    }

    static string CutLine(TableRow row) =>
        $"{row.FileName}:{row.Line}: the line has {row.CellsPastHeader.Count} {(row.CellsPastHeader.Count == 1 ? "cell" : "cells")} more "
        + $"than the header, and \"{string.Join(',', row.CellsPastHeader)}\" is not read: a half-width comma cuts a text there";

    /// <summary>
    /// A row whose key cells are all those of an earlier row: the reader takes one of the two. A row with an empty key cell
    /// names nothing.
    /// </summary>
    static IEnumerable<string> Repeated(IReadOnlyList<TableRow> rows, string[] key)
    {
        Dictionary<string, TableRow> first = [];
        foreach (var row in rows)
        {
            var cells = key.Select(row.Text).ToArray();
            if (cells.Any(cell => cell is null)) continue;
            var name = string.Join(" and ", key.Zip(cells, (column, cell) => $"{column} {cell}"));
            if (!first.TryAdd(name, row)) yield return $"{row.FileName}:{row.Line}: {Table.Repeated(name, first[name])}";
        }
    }
}
