namespace LunchShift.Game.QTE;

/// <summary>Hold a key for a while. Letting go, or not holding it from the start, fails at once.</summary>
public sealed class HoldKeyQTE : ScriptableQTE
{
    public Key key;
    public float duration;

    float time;

    protected override void OnStartStep(QTEContext context) => context.HintKey = key;

    protected override QTEResult? OnUpdateStep(float deltaTime)
    {
        if (!Keyboard.IsHeld(key)) return QTEResult.Fail;
        time += deltaTime;
        Context.Progress = duration > 0 ? time / duration : 1;
        return time >= duration ? QTEResult.Success : null;
    }
}
