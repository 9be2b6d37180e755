/*
 * Reads the game's constants from a table as the manager wakes, then raises the start event from
 * its Start. The endings share one gate, BeginEnding, which lets the first through, raises the
 * common ending event and only then lets the caller raise its own. Going back to the start scene
 * is a separate step, FinishGame, which does not look at whether an ending has begun.
 */
using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.Core;

/// <summary>Holds the game's constants, and announces its start, its ending and its end.</summary>
[Summary("游戏管理系统")]
public sealed class GameManager : AdvancedComponentSingleton<GameManager>
{
    public required TextAsset globalData;

    [DisplayOnly] public float orderFailedReduceRate;
    [DisplayOnly] public float orderFinishMessageDuration;
    [DisplayOnly] public int shopPropsCount;
    [DisplayOnly] public List<string> dismissMessageList = [];
    [DisplayOnly] public Vector2Int lunchStartTime, lunchEndTime, dinnerStartTime, dinnerEndTime;
    [DisplayOnly] public int initialPraise, initialCoins, initialTip;
    [DisplayOnly] public float switchHalfDayWaitTime;
    [DisplayOnly] public int finalRent;

    [Summary("当游戏开始时")] public readonly SceneEvent OnGameStart = new();
    [Summary("当游戏结束时")] public readonly SceneEvent OnGameEnd = new();
    [Summary("当结局触发时")] public readonly SceneEvent OnEndingTriggered = new();
    [Summary("当BE触发时", "BugID")] public readonly SceneEvent<string> OnBETriggered = new();
    [Summary("当NE触发时")] public readonly SceneEvent OnNETriggered = new();
    [Summary("当TE触发时")] public readonly SceneEvent OnTETriggered = new();

    /// <summary>A game has one ending: once this is set no other is raised, and the day rules stand aside.</summary>
    public bool HasEndingBegun { get; private set; }

    /// <summary>
    /// Does nothing when no manager is alive.
    /// </summary>
    [ConsoleCommand("NE")]
    public static void TriggerNE_Static() => GetInstance()?.TriggerNE();

    [ConsoleCommand("TE")]
    public static void TriggerTE_Static() => GetInstance()?.TriggerTE();

    /// <summary>
    /// Nothing when the scene has no object of that name, or the object has no canvas.
    /// </summary>
    public Canvas? GetMainCanvas(bool notDisappear) => Scene.Find(notDisappear ? "MainCanvas_NotDisappear" : "MainCanvas")?.Get<Canvas>();

    public Camera? GetMainCamera() => Camera.Main;

    /// <summary>
    /// The end event is raised before the scene switch is asked for, so its listeners are called
    /// first. A GlobalManager must be alive, as it names the scene.
    /// </summary>
    public void FinishGame()
    {
        Log.Info("游戏结束");
        OnGameEnd.Invoke();
        SceneSwitcher.SwitchToScene(GlobalManager.GetInstance()!.StartSceneName).Forget(this);
    }

    public void TriggerBE(string bugID)
    {
        if (BeginEnding("触发BE")) OnBETriggered.Invoke(bugID);
    }

    public void TriggerNE()
    {
        if (BeginEnding("触发NE")) OnNETriggered.Invoke();
    }

    public void TriggerTE()
    {
        if (BeginEnding(logLine: null)) OnTETriggered.Invoke();
    }

    protected override void OnAwake()
    {
        foreach (var row in Table.Read(globalData)) ReadConstant(row);
    }

    protected override void OnStart() => OnGameStart.Invoke();

    bool BeginEnding(string? logLine)
    {
        if (HasEndingBegun) return false;
        // Set before the event is raised, so a listener that triggers another ending is turned
        // away.
        HasEndingBegun = true;
        if (logLine is not null) Log.Info(logLine);
        OnEndingTriggered.Invoke();
        return true;
    }

    /// <summary>
    /// Column 0 names the constant and column 1 holds its value. Names must match exactly, and
    /// LoadCSV trims nothing. A row with another name is passed over, a constant with no row keeps
    /// its field's starting value, and of two rows for one constant the later wins.
    /// </summary>
    void ReadConstant(TableRow row)
    {
        switch (row[0])
        {
            case "初始金额": initialCoins = Number<int>(); break;
            case "初始小费": initialTip = Number<int>(); break;
            case "初始口碑": initialPraise = Number<int>(); break;
            case "订单失败扣除金额百分比": orderFailedReduceRate = Number<float>(); break;
            case "结算消息时长": orderFinishMessageDuration = Number<float>(); break;
            case "商店商品数量": shopPropsCount = Number<int>(); break;
            case "开除对话list": dismissMessageList = Utils.StringToList(row[1] ?? "", ';'); break;
            case "上午开始时间": lunchStartTime = TimeOfDay(); break;
            case "上午结束时间": lunchEndTime = TimeOfDay(); break;
            case "下午开始时间": dinnerStartTime = TimeOfDay(); break;
            case "下午结束时间": dinnerEndTime = TimeOfDay(); break;
            // The table gives thousandths: 1500 becomes 1.5.
            case "回合切换黑屏时间": switchHalfDayWaitTime = Number<int>() / 1000f; break;
            case "最终租金": finalRent = Number<int>(); break;
        }

        T Number<T>() where T : INumber<T>, IMinMaxValue<T> => row.Number<T>(1);

        // A cell of 11:30 becomes (11, 30), hours in X and minutes in Y.
        Vector2Int TimeOfDay() => row.Parse(1, Utils.HHMM2Vector);
    }
}
