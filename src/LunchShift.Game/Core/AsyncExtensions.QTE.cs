namespace LunchShift.Game.Core;

public static partial class AsyncExtensions
{
    /// <summary>Completes inside the controller's finish, before it raises its last events.</summary>
    public static Job<QTEResult> StartQTEAsync(this QTEController controller, IQTEStep step)
    {
        var result = new Promise<QTEResult>();
        controller.StartQTE(step, result.Resolve);
        return result;
    }
}
