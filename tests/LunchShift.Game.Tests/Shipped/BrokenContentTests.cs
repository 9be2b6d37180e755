using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.Tests.Shipped;

/// <summary>A broken file is named to the player, who is left in the menu or in play, and never in the dark.</summary>
public sealed class BrokenContentTests() : GameTest(new ContentLibrary(ContentFolder))
{
    static OpenMessage? Box => ((WindowBoxes)World.Current.Device.Boxes).Message;

    [Theory]
    [InlineData("Tables/Constants", "Key,Value\n最终租金,很多", "line 2")]
    [InlineData("Tables/Constants", "Key,Value\n订单失败扣除金额百分比,-0.1", "line 2, column \"Value\": -0.1 is not a number from 0 up")]
    [InlineData("Tables/Dishes", "DishesID,Money\n1,5", "DishesName")]
    [InlineData("Tables/Dishes", "DishesID,DishesName,Money\n10001,番茄炒蛋,-26", "line 2, column \"Money\": -26 is not a number from 0 up")]
    [InlineData(
        "Tables/Orders", "OrderID,DishesID\n20001,10001\n\n20002,10099", "line 4, column \"DishesID\": .*\"10099\" in Tables/Dishes")]
    [InlineData("Tables/Staff", "", "empty")]
    [InlineData(
        "Tables/Staff", "WorkerID,WorkerName,HasWork1,HasWork2,HasWork3,HasWork4,TireMaxNum,Recover\n60001,小满,1,1,1,1,99999999999,0",
        "line 2, column \"TireMaxNum\": 99999999999 is not a number from 0 to 2147483647")]
    [InlineData("Tables/DayLines", "Day,Line\n0,报到。\n0,又一行。", "line 3, column \"Day\": the row for Day 0 was given on line 2")]
    [InlineData("Tables/OrdersPerDay", "Day,Count\n1,8\n1,9", "line 3, column \"Day\": the row for Day 1 was given on line 2")]
    [InlineData("Tables/Bugs", "ID,Day,IsCorruptible,ItemID\nShadow,周二,,", "\"Day\"")]
    [InlineData("BugDefinitions/Shadow", """{ "kind": "ShadeBug" }""", "ShadeBug")]
    [InlineData("QTEDefinitions/Frying", """{ "kind": "PerfectBarQTE", "speed": 1 }""", "speed")]
    [InlineData(
        "QTEDefinitions/Chopping",
        "{ \"kind\": \"QuickHitQTE\",\n  \"minInterval\": -0.2 }",
        "line 2, \"minInterval\": -0.2 is not a number from 0 up")]
    public void OneThatTheWeekNeedsTurnsThePlayerBackToTheMenu(string path, string text, string detail)
    {
        Break(path, text);
        OpenMenu();
        SceneSwitcher.SwitchToScene(GlobalManager.DefaultGameScene).Forget();
        Host.RunUntil(() => Box is not null);
        Assert.Matches($"^{path}: .*{detail}", Box!.Text);
        Assert.Contains(TakeErrors(), error => error.Contains(path));

        // What did wake goes on behind the box, and none of it may fail for the want of what did not: no error from here on.
        Host.Run(2);
        Host.Tap(Key.Enter);
        Host.Run(6);
        Assert.Equal((GlobalManager.DefaultStartScene, 1, 0), (Scene.Active.Name, Time.Scale, Find<SceneFader>().blackMask.Alpha));
    }

    /// <summary>Every table in the folder, so that a new one is tried too.</summary>
    public static TheoryData<string> Tables() =>
        [.. Directory.GetFiles(Path.Combine(ContentFolder, "Tables"), "*.csv")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order()];

    /// <summary>
    /// Of a table that keeps a row for each key, the copy is named. Of one that keeps every row, and finds the first, it is
    /// left to the shipped-content check. Either way nothing else may come of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void ARowGivenTwiceIsNamedWithItsLineOrPassedOver(string table)
    {
        var path = $"Tables/{table}";
        var text = Content.Load<TextAsset>(path).Text.TrimEnd('\n');
        Break(path, $"{text}\n{text[(text.LastIndexOf('\n') + 1)..]}\n");
        var line = text.Count(letter => letter == '\n') + 2;

        var thrown = Record.Exception(EnterRestaurant);
        Assert.True(thrown is null or ContentException, thrown?.ToString());
        var errors = TakeErrors().Append(thrown?.Message).OfType<string>();
        Assert.All(errors, error => Assert.Contains($"{path}: line {line}, ", error));
    }

    [Theory]
    [InlineData("{ not a story")]
    [InlineData("""{ "inkVersion": 21, "root": ["^你好", "\n", { "->": "nowhere" }, null], "listDefs": {} }""")]
    public void ABrokenFirstStoryStillLetsTheWeekBegin(string text)
    {
        Break("Stories/Intro1", text);
        EnterRestaurant();
        Find<IntroBooster>().introSensei.Require<IInteractableObject>().Interacted(Crew.Player);
        Host.RunUntil(() =>
        {
            Talk.SkipSentence();
            return Clock.Day == 1;
        });
        Assert.StartsWith("Stories/Intro1", Box!.Text);
        Assert.Contains("Stories/Intro1", TakeError());
    }

    void Break(string path, string text) => Host.World.Content.Register(path, new TextAsset(path, text));
}
