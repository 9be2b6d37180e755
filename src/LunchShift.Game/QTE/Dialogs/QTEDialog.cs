namespace LunchShift.Game.QTE.Dialogs;

/// <summary>Shows a running quick-time event of one kind. Its parameters are the step and the step's context.</summary>
public abstract class QTEDialog<T> : BaseDialog where T : class, IQTEStep
{
    protected T currentStep = null!;
    protected QTEContext context = null!;

    public override void OnInitialized(object?[] parameters) => (currentStep, context) = parameters is [T step, QTEContext shared]
        ? (step, shared)
        : throw new ArgumentException("Invalid parameters");
}
