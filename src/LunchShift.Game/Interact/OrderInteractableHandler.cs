namespace LunchShift.Game.Interact;

/// <summary>Lets the player pick an order up, from the table or out of a cook's hands.</summary>
public sealed class OrderInteractableHandler : OutlinedInteractableHandler
{
    Order order = null!;

    public override Tip GetTipText(IStaff staff)
    {
        var state = order.GetNextProcessStep() is var step and > 0
            ? string.Create(Tip.Numbers, $"下一步骤: {GameCuisines.GetProcessNameWithColor(step)}\t当前进度: {order.progress:P2}")
            : "已完成";
        return new Tip(order.OrderInfo.CuisineInfo.Name, string.Create(Tip.Numbers, $"{state}\n还剩 {order.timeRemaining:N0} 秒失效"));
    }

    /// <summary>A cook gives the order up even when the player's hands are full; it then stays on the table.</summary>
    public override void Interacted(IStaff staff)
    {
        if (staff is not ManualStaff || !staff.CanTakeOrder(order)) return;
        if (order.handlingStaff is { } holder and not ManualStaff) holder.ForceReturnOrder(order);
        staff.AssignOrder(order, fromOrderArea: true, toOrderArea: false);
    }

    protected override void OnCreate() => order = SceneObject.Require<Order>();
}
