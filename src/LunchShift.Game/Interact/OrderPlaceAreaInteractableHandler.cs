namespace LunchShift.Game.Interact;

/// <summary>The order table, where the player puts a carried order down.</summary>
public sealed class OrderPlaceAreaInteractableHandler : OutlinedInteractableHandler
{
    public string tipText = "存放订单的大桌子";
    public string subTip = "订单做好之后置于这里，它会被自动送出";

    public override Tip GetTipText(IStaff staff) => new(tipText, subTip);

    public override void Interacted(IStaff staff)
    {
        if (staff.HandlingOrder is { } order) staff.ForceReturnOrder(order);
    }
}
