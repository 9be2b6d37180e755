namespace LunchShift.Game.Orders;

/// <summary>A row of the dish table: the price, and for each of the four steps whether it is needed and what it costs a cook.</summary>
public sealed class CuisineInfo(TableRow row)
{
    public const int StepCount = 4;

    public readonly string? ID = row.Text("DishesID");
    public readonly string? Name = row.Text("DishesName");
    public readonly int Price = row.Int("Money");

    public readonly bool NeedProcess1 = row.Flag("IsWork1"), NeedProcess2 = row.Flag("IsWork2");
    public readonly bool NeedProcess3 = row.Flag("IsWork3"), NeedProcess4 = row.Flag("IsWork4");
    public readonly int Process1Time = row.Int("Time1"), Process2Time = row.Int("Time2");
    public readonly int Process3Time = row.Int("Time3"), Process4Time = row.Int("Time4");
    public readonly int Process1Fatigue = row.Int("Tire1"), Process2Fatigue = row.Int("Tire2");
    public readonly int Process3Fatigue = row.Int("Tire3"), Process4Fatigue = row.Int("Tire4");

    public HashSet<int> GetProcesses() => [.. Enumerable.Range(1, StepCount).Where(step => Process(step).IsNeeded)];

    public override string ToString() => $"CuisineInfo(ID={ID}, Name={Name}, Price={Price}, Processes=[{ListSteps(GetProcesses())}])";

    /// <summary>The four steps in order, with 0 for each that is not in the set.</summary>
    internal static string ListSteps(HashSet<int> steps) =>
        string.Join(',', Enumerable.Range(1, StepCount).Select(step => steps.Contains(step) ? step : 0));

    internal (bool IsNeeded, int Time, int Fatigue) Process(int step) => step switch
    {
        1 => (NeedProcess1, Process1Time, Process1Fatigue),
        2 => (NeedProcess2, Process2Time, Process2Fatigue),
        3 => (NeedProcess3, Process3Time, Process3Fatigue),
        4 => (NeedProcess4, Process4Time, Process4Fatigue),
        _ => default,
    };
}
