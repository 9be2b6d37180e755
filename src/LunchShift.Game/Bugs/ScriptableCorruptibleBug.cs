namespace LunchShift.Game.Bugs;

/// <summary>A glitch that grows worse while it is active, and brings on its bad ending when it can grow no more.</summary>
public abstract class ScriptableCorruptibleBug : ScriptableBug, IBugCorruption
{
    /// <summary>The rise for each second of game time.</summary>
    public float corruptionSpeed;

    bool corrupted;

    public float Corruption { get; private set; }

    public void SetCorruption(float corruption) => Corruption = Scalar.Clamp01(corruption);

    public void ResetCorruption() => Corruption = 0;

    public void TickCorruption(float deltaTime)
    {
        if (corrupted) return;
        SetCorruption(Corruption + corruptionSpeed * deltaTime);
        corrupted = Corruption == 1;
        if (corrupted) GameBooster.GetInstance()!.BugCorrupted(id);
    }
}
