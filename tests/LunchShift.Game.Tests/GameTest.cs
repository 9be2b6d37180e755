using LunchShift.Scenes;

namespace LunchShift.Game.Tests;

/// <summary>The real game on the shipped content, which a test takes as far as it needs: menu, restaurant or working day.</summary>
public abstract class GameTest(ContentLibrary? content = null, Func<string, HeadlessDevice>? makeDevice = null)
    : WorldTest(content ?? Shipped, makeDevice)
{
    /// <summary>Shared, so that the models are read once. A test that registers content of its own brings a library of its own.</summary>
    static readonly ContentLibrary Shipped = new(ContentFolder);

    protected static GameManager Manager => GameManager.GetInstance()!;
    protected static GameTime Clock => GameTime.GetInstance()!;
    protected static GameCoins Purse => GameCoins.GetInstance()!;
    protected static GameOrders OrderBook => GameOrders.GetInstance()!;
    protected static GameStaffs Crew => GameStaffs.GetInstance()!;
    protected static GameBugs BugList => GameBugs.GetInstance()!;
    protected static GameBackpack Bag => GameBackpack.GetInstance()!;
    protected static GameBooster Director => GameBooster.GetInstance()!;
    protected static GameDialogue Talk => GameDialogue.GetInstance()!;

    protected static T Find<T>() where T : class =>
        Scene.FindFirst<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected static void SwitchOff<T>() where T : class, IBooster => Director.Deactivate(Find<T>(), presently: true);

    protected void OpenMenu()
    {
        Startup.Begin(Host.World);
        Host.RunFrame();
    }

    /// <summary>Day 0, with the instructor waiting.</summary>
    protected void EnterRestaurant()
    {
        OpenMenu();
        Host.World.Scenes.Load(GlobalManager.DefaultGameScene);
        Host.RunFrame();
    }

    /// <summary>The start of a day on which no bug is drawn. The introduction is passed over, so the shift's clock stands still.</summary>
    protected void BeginCleanDay(int day = 1)
    {
        EnterRestaurant();
        SwitchOff<BugActivateBooster>();
        Clock.SwitchTo(day);
        FinishDaySwitch();
    }

    protected void FinishDaySwitch() => Host.RunUntil(() => !Clock.SwitchingDay);

    /// <summary>Waits for a dialogue and skips it.</summary>
    protected void SkipDialogue()
    {
        Host.RunUntil(() => Talk.HasDialogue);
        var ended = Talk.OnDialogueEnd.Next(CancellationToken.None);
        Talk.SkipDialogue();
        Talk.SkipDialogue();
        Host.RunUntil(() => ended.IsCompleted);
    }
}
