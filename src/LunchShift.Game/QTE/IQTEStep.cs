namespace LunchShift.Game.QTE;

public enum QTEResult { Success, Fail, Timeout }

/// <summary>One run of a quick-time event.</summary>
public interface IQTEStep
{
    void StartStep(QTEContext context);

    /// <summary>Nothing while the step is still running.</summary>
    QTEResult? UpdateStep(float deltaTime);

    /// <summary>The step is over, however it ended.</summary>
    void Cancel();
}
