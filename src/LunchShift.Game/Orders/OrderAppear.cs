namespace LunchShift.Game.Orders;

/// <summary>Shows the dish at the stage it has reached, steaming while somebody cooks it.</summary>
public sealed class OrderAppear : Component
{
    public Dictionary<int, SceneObject> appears = [];
    public required ParticleEmitter particles;

    Order order = null!;

    protected override void OnCreate() => order = SceneObject.Require<Order>();

    protected override void Update()
    {
        var stage = Math.Clamp(order.processStep, 1, CuisineInfo.StepCount);
        foreach (var (step, appearance) in appears) appearance.Active = step == stage;
        if (order.handlingStaff.IfAlive() is { IsDoingProcess: true }) particles.Play();
        else particles.Stop();
    }
}
