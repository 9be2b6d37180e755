/*
 * Reads small tables from text and checks both the cells that come out and the wording of the
 * faults. Messages name the file, the line and the column, so whoever edits a table can find the
 * cell. The last test reads a table of constants through GameManager, which logs a fault instead
 * of throwing it.
 */
namespace LunchShift.Game.Tests.Core;

public sealed class TableTests : WorldTest
{
    [Fact]
    public void SkippedColumnsEmptyLinesAndExtraCellsAreDroppedAndNothingIsTrimmed()
    {
        // The skipped name is matched by case, so "skip" stays. A blank line is no row, but ",,"
        // is one with empty cells, and a cell that the line lacks is null.
        var table = Utils.LoadCSV("A,Skip,skip\r\n1,2, 3,4\r\n\r\n5\n,,\n", ',', "Skip");

        Assert.Equal(["A", "skip"], table.Columns);
        Assert.Equal([("1", " 3"), ("5", null), ("", "")], table.Rows.Select(row => (row["A"], row["skip"])));
        Assert.Equal([["4"], [], []], table.Rows.Select(row => row.CellsPastHeader));
    }

    [Theory]
    [InlineData("Day,Count\n1,2\n\n3,many", "line 4, column \"Count\"")]
    [InlineData("Day,Count\n1,99999999999", "line 2, column \"Count\": 99999999999 is not a number from 0 to 2147483647")]
    [InlineData("Day,Count\n1,0\n2,-3", "line 3, column \"Count\": -3 is not a number from 0 up")]
    [InlineData("Day,Amount\n1,2", "the column \"Count\" is missing")]
    [InlineData("Count,Count\n1,2", "the column \"Count\" stands twice")]
    [InlineData("Day,,Count,\n1,,2,", "the column \"\" stands twice")]
    [InlineData("Day,Count\n1,2\nDay,Count", "the column \"Day\" stands twice")]
    [InlineData("\r\n", "the file is empty")]
    public void AMalformedTableIsNamedWithThePlaceOfItsFault(string text, string fault)
    {
        // The sum makes the test go through the rows and read their numbers, not just the header.
        var failure = Assert.Throws<ContentException>(() => Table.Read(new TextAsset("Days.csv", text)).Sum(row => row.Int("Count")));

        Assert.StartsWith($"Days.csv: {fault}", failure.Message);
    }

    [Theory]
    [InlineData("Day,Count\n1,2\n2,3\n1,4", "line 4, column \"Day\": the row for Day 1 was given on line 2 already")]
    [InlineData("Day,Count\n1,2\n,3", "line 3, column \"Day\": the cell is empty")]
    [InlineData("Day,Count\n1,2\nMonday,3", "line 3, column \"Day\": ")]
    public void ATableOfARowForEachKeyNamesARowWhoseKeyIsMissingOrTaken(string text, string fault)
    {
        var days = new TextAsset("Days.csv", text);
        var failure = Assert.Throws<ContentException>(() => Table.ReadByKey<int, int>(days, "Day", row => row.Int("Count")));

        Assert.StartsWith($"Days.csv: {fault}", failure.Message);
    }

    [Fact]
    public void TheConstantsAreReadInOrderUpToTheFirstBadValue()
    {
        var game = Spawn(new GameManager
        {
            globalData = new TextAsset("Constants.csv", """
                Skip,Key,Value
                ,上午开始时间,9:00
                ,上午开始时间,11:05
                ,初始金额 ,70
                ,回合切换黑屏时间,2500
                ,开除对话list,甲;;乙
                ,上午结束时间,1300
                ,最终租金,500
                """),
        });

        Assert.Equal(new Vector2Int(11, 5), game.lunchStartTime);
        Assert.Equal((0, 2.5f, 0), (game.initialCoins, game.switchHalfDayWaitTime, game.finalRent));
        Assert.Equal(["甲", "乙"], game.dismissMessageList);
        Assert.Contains("Constants.csv: line 7, column \"Value\"", TakeError());
    }
}
