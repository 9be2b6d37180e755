namespace LunchShift.Game.Tests.Calendar;

/// <summary>Just the constants and the clock: a shift of three minutes, a second each, and a day switch of two seconds.</summary>
public abstract class CalendarScene : GameTest
{
    protected CalendarScene()
    {
        Spawn(new GameManager
        {
            globalData = new TextAsset(
                "Constants.csv",
                "K,V\n上午开始时间,11:59\n上午结束时间,12:02\n回合切换黑屏时间,2000\n初始金额,200\n最终租金,1000"),
        });
        Spawn(new GameTime { secondsPerGameMinute = 1 });
    }
}
