namespace LunchShift.Game.Dialogs;

/// <summary>The stack of open dialogs. Each stands on a mask of its own that keeps clicks from what lies below.</summary>
public sealed class DialogManager : AdvancedComponentSingleton<DialogManager>
{
    const float DialogFadeIn = 0.25f, StackedMaskAlpha = 0.7f;

    public float maskFadeInDuration = 0.3f;
    public float maskFadeOutDuration = 0.25f;
    public Ease maskFadeEase = Ease.OutCubic;

    public readonly SceneEvent<BaseDialog> OnDialogShown = new();
    public readonly SceneEvent<BaseDialog, DialogResult> OnDialogClosed = new();

    public readonly Dictionary<BaseDialog, Action<DialogResult>?> OnDialogClosedDictionary = [];
    public readonly Dictionary<BaseDialog, Tween> DialogStartTweenDictionary = [];

    // Lists rather than stacks, since a dialog whose time has come may have to leave from under another.
    readonly List<BaseDialog> currentDialogStack = [];
    readonly List<Mask> maskStack = [];
    int pauseCount;

    public bool HasDialogs => currentDialogStack.Count > 0;
    public BaseDialog? CurrentDialog => HasDialogs ? currentDialogStack[^1] : null;

    /// <summary>Opens a dialog on the canvas of <paramref name="targetUI"/>. When it cannot, it logs why and gives nothing.</summary>
    public BaseDialog? ShowDialog(
        SceneObject? targetUI,
        Template? template,
        bool pauseGame,
        float maskAlpha,
        Action<DialogResult>? onClose = null,
        params object?[] parameters)
    {
        if (!targetUI.IsAlive() || template is null)
        {
            Log.Warning("DialogManager: Target UI or dialog prefab is null.");
            return null;
        }

        if (targetUI.GetInParents<Canvas>() is not { } canvas)
        {
            Log.Error("DialogManager: Target UI must have a parent Canvas.");
            return null;
        }

        // The top of the stack has to be on top on the screen too, or neither it nor what covers it could be closed.
        if (CurrentDialog?.SceneObject.GetInParents<Canvas>() is { } above && above.Order > canvas.Order) canvas = above;

        var mask = CreateMask(canvas, maskAlpha, darkenPrevious: HasDialogs);
        if (pauseGame && pauseCount++ == 0) GlobalManager.GetInstance()!.PauseGame();
        if (Instantiate(template, mask.Group.SceneObject, pauseGame, parameters) is not { } dialog) return null;

        var group = dialog.SceneObject.Group;
        group.Alpha = 0;
        DialogStartTweenDictionary[dialog] = dialog.Animate().InRealTime().Fade(group, 1, DialogFadeIn, maskFadeEase);
        currentDialogStack.Add(dialog);
        maskStack.Add(mask);
        OnDialogClosedDictionary[dialog] = onClose;
        OnDialogShown.Invoke(dialog);
        return dialog;
    }

    /// <summary>Closes a dialog only if it is the top one.</summary>
    public void CloseDialog(BaseDialog? dialog, DialogResult result)
    {
        if (!HasDialogs) return;
        if (dialog == CurrentDialog) Withdraw(dialog, result);
        else Log.Warning("DialogManager: Attempted to close a dialog that is not the top of the stack.");
    }

    public void CloseCurrentDialog(DialogResult result) => CloseDialog(CurrentDialog, result);

    /// <summary>
    /// Closes a dialog wherever it is in the stack. This is for those that the player cannot close, which would stay for good
    /// if another happened to cover them when their time came.
    /// </summary>
    public void Withdraw(BaseDialog? dialog, DialogResult result)
    {
        if (dialog is null || currentDialogStack.IndexOf(dialog) is not (>= 0 and var depth)) return;
        currentDialogStack.RemoveAt(depth);
        RemoveMask(depth);
        if (DialogStartTweenDictionary.Remove(dialog, out var fadeIn)) fadeIn.Kill();
        if (dialog.IsGamePause) ReleasePause();
        Guard(dialog.OnClosing, result, "Dialog.OnClosing threw");
        OnDialogClosed.Invoke(dialog, result);
        OnDialogClosedDictionary.Remove(dialog, out var callbacks);
        Guard(callbacks, result, "Dialog close callback threw");
        dialog.SceneObject.Destroy();
    }

    public bool IsDescendant(SceneObject? parent, SceneObject? child) => parent.IsAlive() && child.IsAlive() && child.IsWithin(parent);

    protected override void OnDispose()
    {
        foreach (var mask in maskStack) mask.Group.SceneObject.Destroy();
        OnDialogClosedDictionary.Clear();
        currentDialogStack.Clear();
    }

    /// <summary>Whether the template is refused or its dialog fails, nothing of the attempt stays behind.</summary>
    BaseDialog? Instantiate(Template template, SceneObject mask, bool pauseGame, object?[] parameters)
    {
        SceneObject? instance = null;
        try
        {
            instance = template.Instantiate(mask.Parent);
            instance.SiblingIndex = mask.SiblingIndex + 1;
            if (instance.Get<BaseDialog>() is { } dialog)
            {
                dialog.IsGamePause = pauseGame;
                dialog.OnInitialized(parameters);
                return dialog;
            }

            Log.Error("Dialog prefab must inherit from BaseDialog.");
        }
        catch (Exception failure)
        {
            Log.Failure(failure, instance);
        }

        instance?.DestroyNow();
        mask.DestroyNow();
        if (pauseGame) ReleasePause();
        return null;
    }

    Mask CreateMask(Canvas canvas, float alpha, bool darkenPrevious)
    {
        var group = new CanvasGroup { Alpha = 0 };
        var mask = canvas.SceneObject.AddChild(new SceneObject("DialogMask").With(UIRect.Fill(), new Image { Color = Color.Black }, group));
        if (CurrentDialog?.SceneObject is { } top && top.Parent == mask.Parent) mask.SiblingIndex = top.SiblingIndex + 1;
        var target = darkenPrevious ? StackedMaskAlpha : alpha;
        return new Mask(group, mask.Animate().InRealTime().Fade(group, target, maskFadeInDuration, maskFadeEase));
    }

    void RemoveMask(int depth)
    {
        var (group, fadeIn) = maskStack[depth];
        maskStack.RemoveAt(depth);
        fadeIn.Kill();
        group.Animate().InRealTime().Fade(group, 0, maskFadeOutDuration, maskFadeEase).Then(() => group.SceneObject.Destroy());
    }

    void ReleasePause()
    {
        if (pauseCount > 0 && --pauseCount == 0) GlobalManager.GetInstance()!.ResumeGame();
    }

    static void Guard(Action<DialogResult>? callback, DialogResult result, string complaint)
    {
        try
        {
            callback?.Invoke(result);
        }
        catch (Exception failure)
        {
            Log.Error($"{complaint}: {failure}");
        }
    }

    readonly record struct Mask(CanvasGroup Group, Tween FadeIn);
}
