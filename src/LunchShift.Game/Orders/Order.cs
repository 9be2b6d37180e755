using TemplatesDatabase;

namespace LunchShift.Game.Orders;

/// <summary>One dish that a customer is waiting for, from when it appears on the table until it is paid or has failed.</summary>
public class Order : Component
{
    /// <summary>The layer of an order that the look ray can hit.</summary>
    public static readonly Layer Layer = new(6, "Order");

    public string infoID = "";

    /// <summary>The last step done; 0 before the first.</summary>
    public int processStep;

    /// <summary>The share of the dish that is done.</summary>
    public float progress;

    public float maxTimeRemaining = 20;

    /// <summary>Counts down only while nobody holds the order.</summary>
    public float timeRemaining;

    /// <summary>Set already while a cook is on the way to fetch the order.</summary>
    public IStaff? handlingStaff;

    /// <summary>The row IDs of all who have ever taken it.</summary>
    public readonly HashSet<string> handledStaffIDs = [];

    /// <summary>For scripts to mark the order with.</summary>
    public readonly ValuesDictionary triggeredTags = [];

    public FracInt price = new(0), tip = new(0);

    public OrderInfo OrderInfo => GameOrders.GetOrderInfo(infoID);

    public virtual void OnInitialized()
    {
        timeRemaining = maxTimeRemaining;
        price.value = OrderInfo.CuisineInfo.Price;
        tip.value = GameManager.GetInstance()!.initialTip;
    }

    public virtual void OnRemoved() { }

    /// <summary>0 when the dish is complete.</summary>
    public int GetNextProcessStep()
    {
        var dish = OrderInfo.CuisineInfo;
        for (var step = processStep + 1; step <= CuisineInfo.StepCount; step++)
        {
            if (dish.Process(step).IsNeeded) return step;
        }

        return 0;
    }

    public float GetProcessTime(int step) => OrderInfo.CuisineInfo.Process(step).Time;

    public int GetProcessFatigue(int step) => OrderInfo.CuisineInfo.Process(step).Fatigue;

    public int GetProcessCount() => CountStepsUpTo(CuisineInfo.StepCount);

    public IEnumerable<StaffInfo> GetHandledStaffInfos() => handledStaffIDs.Select(GameStaffs.GetStaffInfo);

    /// <summary>Progress goes by a step's place among those that the dish needs, not by its number.</summary>
    internal void ShowProgress(int step, float shareOfStep) =>
        progress = (CountStepsUpTo(step - 1) + Scalar.Clamp01(shareOfStep)) / GetProcessCount();

    internal void CompleteStep(int step)
    {
        ShowProgress(step, 1);
        processStep = step;
    }

    /// <summary>Puts the plate squarely on a hand, a worktop or the table.</summary>
    internal void PlaceOn(SceneObject holder)
    {
        SceneObject.SetParent(holder);
        SceneObject.ResetLocal();
    }

    int CountStepsUpTo(int last)
    {
        var (dish, count) = (OrderInfo.CuisineInfo, 0);
        for (var step = 1; step <= last; step++) count += dish.Process(step).IsNeeded ? 1 : 0;
        return count;
    }
}
