namespace LunchShift.Game.Staffs;

/// <summary>A row of the staff table.</summary>
public sealed class StaffInfo(TableRow row)
{
    public readonly string? ID = row.Text("WorkerID");
    public readonly string? Name = row.Text("WorkerName");
    public readonly bool Process1Operator = row.Flag("HasWork1"), Process2Operator = row.Flag("HasWork2");
    public readonly bool Process3Operator = row.Flag("HasWork3"), Process4Operator = row.Flag("HasWork4");

    /// <summary>At the start, and at most.</summary>
    public readonly int Strength = row.Int("TireMaxNum");

    /// <summary>Regained for each second of rest.</summary>
    public readonly int StrengthRecoveryRate = row.Int("Recover");

    public HashSet<int> GetOperateProcesses() => [.. Enumerable.Range(1, CuisineInfo.StepCount).Where(MayOperate)];

    public override string ToString() =>
        $"StaffInfo(ID={ID}, Name={Name}, Strength={Strength}, StrengthRecoveryRate={StrengthRecoveryRate}, "
        + $"ProcessOps=[{CuisineInfo.ListSteps(GetOperateProcesses())}])";

    /// <summary>Anybody may carry a dish that has no step left.</summary>
    internal bool MayOperate(int step) => step switch
    {
        1 => Process1Operator,
        2 => Process2Operator,
        3 => Process3Operator,
        4 => Process4Operator,
        _ => true,
    };
}
