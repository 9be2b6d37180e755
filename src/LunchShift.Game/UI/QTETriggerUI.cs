/*
 * Indexes the dialog templates under dialogsPath by the step class each is made for, then listens
 * to processPoints while enabled. A start event finds the template by the step's type and shows
 * it; the finish event withdraws the dialog kept for that same step in displayingDialogs.
 */
using System.Diagnostics.CodeAnalysis;
using LunchShift.Game.QTE.Dialogs;

namespace LunchShift.Game.UI;

/// <summary>Opens the dialog made for a quick-time event when a station starts one, and closes it when the event is over.</summary>
public sealed class QTETriggerUI : Component
{
    public string dialogsPath = "Prefabs/UI/Dialogs";
    public ProcessPointInteractableHandler[] processPoints = [];

    readonly Dictionary<Type, Template> qteDialogs = [];
    readonly Dictionary<IQTEStep, BaseDialog?> displayingDialogs = [];

    /// <summary>The class of step that a dialog shows, if it is a quick-time dialog.</summary>
    public static bool TryGetQTEDialogType(BaseDialog? dialog, [NotNullWhen(true)] out Type? qteType)
    {
        // Climbs the base classes until it meets a constructed QTEDialog, whose type argument is
        // the answer. A dialog derived from QTEDialog of some step class yields that class,
        // however many levels down. A null dialog, or a climb that runs out of base classes, gives
        // false.
        var type = dialog?.GetType();
        while (type is not null && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(QTEDialog<>))) type = type.BaseType;
        qteType = type?.GenericTypeArguments[0];
        return qteType is not null;
    }

    public void OnQTEStarted(IQTEStep step, QTEContext context)
    {
        // The lookup is by exact runtime type, so a class derived from a known step needs a dialog
        // of its own.
        if (!qteDialogs.TryGetValue(step.GetType(), out var template))
        {
            Log.Warning($"No QTEDialog found for type {step.GetType().Name}");
            return;
        }

        var canvas = GameManager.GetInstance()!.GetMainCanvas(notDisappear: false)?.SceneObject;
        displayingDialogs[step] = DialogManager.GetInstance()!
            .ShowDialog(canvas, template, pauseGame: false, maskAlpha: 0, null, step, context);
    }

    public void OnQTEFinished(IQTEStep step, QTEContext context)
    {
        // A step that was never shown has no entry and is passed over, as is a second finish.
        if (displayingDialogs.Remove(step, out var dialog)) DialogManager.GetInstance()?.Withdraw(dialog, DialogResult.Close);
    }

    protected override void OnCreate()
    {
        foreach (var template in Content.LoadAll<Template>(dialogsPath))
        {
            // Add throws on a duplicate key, so two templates for one step class must not share
            // the folder.
            if (TryGetQTEDialogType(template.Peek<BaseDialog>(), out var qteType)) qteDialogs.Add(qteType, template);
        }
    }

    protected override void OnEnable()
    {
        // OnDisable walks the same array, so points swapped out while this is enabled would keep
        // their handlers.
        foreach (var point in processPoints)
        {
            point.OnQTEStarted += OnQTEStarted;
            point.OnQTEFinished += OnQTEFinished;
        }
    }

    protected override void OnDisable()
    {
        foreach (var point in processPoints)
        {
            point.OnQTEStarted -= OnQTEStarted;
            point.OnQTEFinished -= OnQTEFinished;
        }
    }
}
