namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The orders are stuck in walls and furniture, where they rattle, and nobody can carry them off.</summary>
public sealed class OrderClippingBug : ScriptableBug
{
    /// <summary>The object whose children are the places to be stuck in.</summary>
    public string orderClippingParent = "";

    public float clipFrequency = 0.1f;
    public string clippingAudio = "";

    readonly Activation activation = new();
    readonly Dictionary<Order, SceneObject> orderClippingPositions = [];
    List<OrdersPlaceArea> ordersPlaceAreas = [];
    List<SceneObject> freeAnchors = [];

    public override void Activate()
    {
        if (Scene.Find(orderClippingParent) is not { Children.Count: > 0 } parent)
        {
            throw new InvalidOperationException($"{ID} needs an object \"{orderClippingParent}\" with children.");
        }

        if (!activation.TryBegin()) return;
        ordersPlaceAreas = Scene.FindAll<OrdersPlaceArea>(includeInactive: true);
        ordersPlaceAreas.ForEach(area => area.Enabled = false);
        freeAnchors = [.. parent.Children];
        PinOrders(activation.Token).Forget(this);
        Clipping.Repeat(Jitter, clipFrequency, activation.Token).Forget(this);
    }

    public override void Update()
    {
        foreach (var order in orderClippingPositions.Keys)
        {
            if (order.IsAlive()) TakeBack(order);
            else orderClippingPositions.Remove(order);
        }
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        ordersPlaceAreas.ForEach(area => area.Enabled = true);
        orderClippingPositions.Clear();
    }

    static void TakeBack(Order order) => order.handlingStaff.IfAlive()?.ForceReturnOrder(order);

    /// <summary>The day's bug and the day's orders come with the same event, in either order, so it looks again a frame later.</summary>
    async Job PinOrders(CancellationToken token)
    {
        PinLooseOrders();
        await Wait.Frame(token);
        PinLooseOrders();
    }

    void PinLooseOrders()
    {
        foreach (var order in Scene.FindAll<Order>(includeInactive: true).Except(orderClippingPositions.Keys))
        {
            TakeBack(order);
            var anchor = freeAnchors.Count > 0 ? freeAnchors.RandomPick() : orderClippingPositions.Values.RandomPick();
            freeAnchors.Remove(anchor);
            orderClippingPositions[order] = anchor;
        }
    }

    void Jitter()
    {
        foreach (var (order, anchor) in orderClippingPositions)
        {
            if (!order.IsAlive()) continue;
            (order.SceneObject.Position, order.SceneObject.Rotation) = Clipping.Twitch(anchor.Position);
            Clipping.Rattle(clippingAudio, anchor.Position);
        }
    }
}
