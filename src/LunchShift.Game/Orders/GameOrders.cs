using TemplatesDatabase;

namespace LunchShift.Game.Orders;

/// <summary>Owns the day's orders: puts them on the table, hands them to cooks, counts them down and settles them.</summary>
public sealed class GameOrders : AdvancedComponentSingleton<GameOrders>
{
    public required TextAsset orderTable;
    public readonly List<OrderInfo> OrderInfos = [];

    /// <summary>The orders not yet settled, held or free, in the order of their dispatch.</summary>
    public readonly List<Order> orderPool = [];

    /// <summary>How fast a free order's time runs out; at 0 it never does.</summary>
    public float orderReduceSpeed;

    public ProcessPoint[] processPoints = [];

    /// <summary>The table: the parent of every free order.</summary>
    public required SceneObject ordersPlacingPoint;

    public required Template orderTemplate;

    // Each carries the order's instance ID; OnOrderCalced its price and tip as well.
    public readonly SceneEvent<int> OnOrderFailed = new();
    public readonly SceneEvent<int> OnOrderFinished = new();
    public readonly SceneEvent<int> OnOrderRemoved = new();
    public readonly SceneEvent<int, int, int> OnOrderCalced = new();
    public readonly SceneEvent<int> OnOrderDispatched = new();

    readonly List<Order> ordersFailed = [], ordersFinished = [];
    Dictionary<int, ProcessPoint> processStepToPoints = [];

    static GameStaffs Staffs => GameStaffs.GetInstance()!;

    public static OrderInfo GetOrderInfo(string id)
    {
        foreach (var info in GetInstance()!.OrderInfos)
        {
            if (info.ID == id) return info;
        }

        throw new ContentException(GetInstance()!.orderTable.FileName, $"there is no order \"{id}\"");
    }

    public ProcessPoint GetProcessPoint(int step) => processStepToPoints[step];

    public Order GetOrder(int instanceID) =>
        orderPool.Concat(ordersFailed).Concat(ordersFinished).FirstOrDefault(order => order.GetInstanceID() == instanceID)
        ?? throw new KeyNotFoundException($"There is no order with the instance ID {instanceID}.");

    public bool ContainsOrder(string orderID) => orderPool.Exists(order => order.infoID == orderID);

    public Order DispatchOrder(string orderInfoID, ValuesDictionary values)
    {
        // A bad ID fails here, before it can leave a plate on the table that is nobody's order.
        _ = GetOrderInfo(orderInfoID).CuisineInfo;
        var order = orderTemplate.Instantiate(ordersPlacingPoint).Require<Order>();
        order.SceneObject.ResetLocal();
        order.infoID = orderInfoID;
        order.OnInitialized();
        orderPool.Add(order);
        OnOrderDispatched.Invoke(order.GetInstanceID());
        return order;
    }

    public void ReturnOrder(Order order)
    {
        order.handlingStaff = null;
        order.SceneObject.SetParent(ordersPlacingPoint, keepWorldPose: true);
    }

    /// <summary>Takes the order from whoever holds it, to be settled as failed in the next fixed step.</summary>
    public void ForceFailOrder(Order order)
    {
        order.handlingStaff?.ForceReturnOrder(order);
        ordersFailed.Add(order);
    }

    /// <summary>Removes every order with neither pay nor penalty.</summary>
    public void ClearOrders()
    {
        foreach (var order in orderPool.ToArray())
        {
            order.handlingStaff?.ForceReturnOrder(order);
            Remove(order);
        }

        orderPool.Clear();
        ordersFailed.Clear();
        ordersFinished.Clear();
    }

    protected override void OnAwake()
    {
        foreach (var row in Table.Read(orderTable))
        {
            // Checked here, where the row can be named, rather than on the day the order is drawn.
            var dish = row.RequiredText("DishesID");
            if (GameCuisines.FindCuisineInfo(dish) is null)
                throw row.CellError("DishesID", $"there is no dish \"{dish}\" in {GameCuisines.GetInstance()!.cuisineTable.FileName}");
            OrderInfos.Add(new OrderInfo(row));
        }

        GameTime.GetInstance()!.OnWorkEnded.AddListener(ProcessOrderOnHalfDayEnded);
        GameTime.GetInstance()!.OnDaySwitchStart.AddListener(ProcessVolatilesClear);
    }

    protected override void OnStart()
    {
        orderPool.AddRange(ordersPlacingPoint.GetAllInChildren<Order>().Except(orderPool));
        orderPool.ForEach(order => order.OnInitialized());
        processStepToPoints = processPoints.ToDictionary(point => point.processStep);
    }

    protected override void FixedUpdate()
    {
        ProcessOrderFailed();
        ProcessOrderTaking();
        ProcessOrderFinished();
    }

    void ProcessOrderFailed()
    {
        // Listeners may add to the queues, and an order may stand in one twice: only its leaving the pool settles it.
        for (var i = 0; i < ordersFailed.Count; i++)
        {
            if (orderPool.Remove(ordersFailed[i]) && ordersFailed[i].IsAlive()) Fail(ordersFailed[i]);
        }

        ordersFailed.Clear();
    }

    void ProcessOrderTaking()
    {
        foreach (var order in orderPool)
        {
            if (order.handlingStaff is not null) continue;
            if (order.GetNextProcessStep() == 0) ordersFinished.Add(order);
            else if (FindCookFor(order) is { } cook) cook.AssignOrder(order, fromOrderArea: true, toOrderArea: false);
            else if ((order.timeRemaining -= Time.FixedDelta * orderReduceSpeed) <= 0) ordersFailed.Add(order);
        }
    }

    void ProcessOrderFinished()
    {
        for (var i = 0; i < ordersFinished.Count; i++)
        {
            if (orderPool.Remove(ordersFinished[i])) Pay(ordersFinished[i]);
        }

        ordersFinished.Clear();
    }

    static IStaff? FindCookFor(Order order)
    {
        foreach (var staff in Staffs.staffs)
        {
            if (staff.CanBeAssignedOrder() && staff.Strength > 0 && staff.CanTakeOrder(order)) return staff;
        }

        return null;
    }

    void Fail(Order order)
    {
        var id = order.GetInstanceID();
        OnOrderFailed.Invoke(id);
        foreach (var staff in EmployedHandlersOf(order))
        {
            staff.OnOrderFailed.Invoke(order);
            Staffs.OnStaffOrderFailed.Invoke(staff.GetInstanceID(), id);
        }

        Remove(order);
        Log.Info($"订单失败: {order.OrderInfo.CuisineInfo.Name}");
        GameCoins.GetInstance()!.Coins -= (int)MathF.Ceiling(GameManager.GetInstance()!.orderFailedReduceRate * order.price.Value);
    }

    void Pay(Order order)
    {
        var id = order.GetInstanceID();
        OnOrderFinished.Invoke(id);
        foreach (var staff in EmployedHandlersOf(order))
        {
            staff.OnCalcOrderPrice.Invoke(order);
            Staffs.OnStaffCalcOrderPrice.Invoke(staff.GetInstanceID(), id);
            staff.OnCalcOrderTip.Invoke(order);
            Staffs.OnStaffCalcOrderTip.Invoke(staff.GetInstanceID(), id);
            Staffs.OnStaffOrderFinished.Invoke(staff.GetInstanceID(), id);
        }

        var (price, tip) = (order.price.Value, order.tip.Value);
        OnOrderCalced.Invoke(id, price, tip);
        AudiosManager.GetInstance()!.PlayAudio("订单完成", SceneObject.Position);
        var names = string.Concat(order.GetHandledStaffInfos().Select(info => $"{info.Name} "));
        Log.Info($"完成订单 {order.OrderInfo.CuisineInfo.Name} 员工: {names} 价格: {price} 小费: {tip}");
        Remove(order);
        GameCoins.GetInstance()!.Coins += price + tip;
    }

    void Remove(Order order)
    {
        OnOrderRemoved.Invoke(order.GetInstanceID());
        order.OnRemoved();
        order.SceneObject.DestroyNow();
    }

    static IEnumerable<IStaff> EmployedHandlersOf(Order order) =>
        order.handledStaffIDs.Select(id => Staffs.ContainsStaff(id, out var staff) ? staff : null).OfType<IStaff>();

    void ProcessOrderOnHalfDayEnded() => orderPool.ForEach(ForceFailOrder);

    void ProcessVolatilesClear()
    {
        foreach (var order in orderPool)
        {
            order.price.ClearVolatile();
            order.tip.ClearVolatile();
        }
    }
}
