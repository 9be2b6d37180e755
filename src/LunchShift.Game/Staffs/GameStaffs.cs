using System.Diagnostics.CodeAnalysis;
using TemplatesDatabase;

namespace LunchShift.Game.Staffs;

/// <summary>Who works here: hiring, dismissal, and the day off that a tired cook takes.</summary>
public sealed class GameStaffs : AdvancedComponentSingleton<GameStaffs>
{
    public required TextAsset staffInfoTable;
    public readonly List<StaffInfo> staffInfos = [];

    /// <summary>In the order of their employment.</summary>
    public readonly List<IStaff> staffs = [];

    /// <summary>The parent of all staff. Those under it when the scene starts are employed then.</summary>
    public required SceneObject staffPool;

    public required Template staffTemplate;
    public required SceneObject staffEmployPosition;

    /// <summary>Whoever ends a day with less strength than this stays at home for the next.</summary>
    public int tiredOutThreshold = 10;

    /// <summary>The row's ID, then the member's instance ID.</summary>
    public readonly SceneEvent<string, int> OnStaffEmployed = new();

    // Each carries the member's instance ID, and then the order's if it is about one.
    public readonly SceneEvent<int> OnStaffTiredOut = new();
    public readonly SceneEvent<int, int> OnStaffOrderFinished = new();
    public readonly SceneEvent<int, int> OnStaffCalcOrderPrice = new();
    public readonly SceneEvent<int, int> OnStaffCalcOrderTip = new();
    public readonly SceneEvent<int, int> OnStaffOrderFailed = new();
    public readonly SceneEvent<int> OnStaffDismissed = new();

    readonly List<IStaff> staffsToDismiss = [], staffsToTiredOut = [], tiredOutRestingStaffs = [];

    /// <summary>The player's body.</summary>
    public ManualStaff Player => (ManualStaff?)staffs.Find(static staff => staff is ManualStaff)
        ?? throw new InvalidOperationException("The player's body is not among the staff.");

    public static StaffInfo GetStaffInfo(string id)
    {
        foreach (var info in GetInstance()!.staffInfos)
        {
            if (info.ID == id) return info;
        }

        throw new ContentException(GetInstance()!.staffInfoTable.FileName, $"there is no worker \"{id}\"");
    }

    public bool ContainsStaff(string staffID) => ContainsStaff(staffID, out _);

    public bool ContainsStaff(string staffID, [NotNullWhen(true)] out IStaff? staff) =>
        (staff = staffs.Find(member => member.StaffInfo.ID == staffID)) is not null;

    /// <summary>Whether the member is staying at home through today, tired out.</summary>
    public bool HasDayOff(IStaff staff) => tiredOutRestingStaffs.Contains(staff);

    public IStaff GetStaff(int instanceID) =>
        staffs.Concat(staffsToDismiss).FirstOrDefault(staff => staff.GetInstanceID() == instanceID)
        ?? throw new KeyNotFoundException($"There is no staff member with the instance ID {instanceID}.");

    public IStaff Employ(string staffInfoID, ValuesDictionary values)
    {
        // A bad ID fails here, before it can leave a figure standing in the kitchen.
        _ = GetStaffInfo(staffInfoID);
        var staff = staffTemplate.Instantiate(staffPool).Require<IStaff>();
        staff.SceneObject.Position = staffEmployPosition.Position;
        staff.SetStaffInfoID(staffInfoID);
        Welcome(staff);
        staffs.Add(staff);
        return staff;
    }

    /// <summary>The order in the member's hands fails now; the member leaves in the next frame.</summary>
    public void Dismiss(IStaff staff)
    {
        if (staff.HandlingOrder is { } held) GameOrders.GetInstance()!.ForceFailOrder(held);
        staff.OnDismissing();
        staffsToDismiss.Add(staff);
    }

    /// <summary>Dismisses everybody but the player.</summary>
    public void DismissCooks() => staffs.FindAll(staff => staff is not ManualStaff).ForEach(Dismiss);

    public void DismissImmediate(IStaff staff)
    {
        staff.OnStaffDismissed.Invoke();
        OnStaffDismissed.Invoke(staff.GetInstanceID());
        staff.OnDismissed();
        staffs.Remove(staff);
        Forget(staff);
        Log.Info($"开除员工: {staff.Name}");
    }

    /// <summary>Removes everybody, with no events.</summary>
    public void ClearStaffs()
    {
        foreach (var staff in staffs)
        {
            staff.OnRemoved();
            Forget(staff);
        }

        staffs.Clear();
        staffsToDismiss.Clear();
    }

    protected override void OnAwake()
    {
        staffInfos.AddRange(Table.Read(staffInfoTable).Select(row => new StaffInfo(row)));
        var time = GameTime.GetInstance()!;
        time.OnDaySwitchStart.AddListener(ProcessStaffOnDayEnd);
        time.OnDaySwitchStart.AddListener(ProcessStaffTiredOut);
        time.OnDaySwitchEnd.AddListener(ProcessStaffRestingCallback);
        time.OnDaySwitchEnd.AddListener(ProcessStaffRestingAtHome);
        time.OnDaySwitchEnd.AddListener(ProcessStaffOnDayStart);
    }

    protected override void OnStart()
    {
        var present = staffPool.GetAllInChildren<IStaff>();
        staffs.AddRange(present);
        present.ForEach(Welcome);
    }

    protected override void Update() => ProcessStaffDismiss();

    void Welcome(IStaff staff)
    {
        staff.Initialize();
        OnStaffEmployed.Invoke(staff.StaffInfo.ID!, staff.GetInstanceID());
    }

    /// <summary>An order that the member still holds or is on the way to fetch would go with them, so it is freed first.</summary>
    void Forget(IStaff staff)
    {
        if (GameOrders.GetInstance()?.orderPool.Find(order => order.handlingStaff == staff) is { } held) staff.ForceReturnOrder(held);
        staffsToTiredOut.Remove(staff);
        tiredOutRestingStaffs.Remove(staff);
        staff.SceneObject.Destroy();
    }

    void ProcessStaffDismiss()
    {
        for (var i = 0; i < staffsToDismiss.Count; i++)
        {
            if (staffs.Remove(staffsToDismiss[i])) DismissImmediate(staffsToDismiss[i]);
        }

        staffsToDismiss.Clear();
    }

    void ProcessStaffOnDayEnd() => staffs.ForEach(staff => staff.OnDayEnded());

    void ProcessStaffTiredOut() =>
        staffsToTiredOut.AddRange(staffs.Where(staff => staff.Strength < tiredOutThreshold).Except(tiredOutRestingStaffs));

    void ProcessStaffRestingCallback()
    {
        tiredOutRestingStaffs.ForEach(staff => staff.FinishTiredOut());
        tiredOutRestingStaffs.Clear();
    }

    void ProcessStaffRestingAtHome()
    {
        staffsToTiredOut.ForEach(staff => staff.StartTiredOut());
        tiredOutRestingStaffs.AddRange(staffsToTiredOut);
        staffsToTiredOut.Clear();
    }

    void ProcessStaffOnDayStart() => staffs.ForEach(staff => staff.OnDayStart());
}
