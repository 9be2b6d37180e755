/*
 * Looks up the gamma override once, on activation, then at each update blends its W from
 * startGamma to endGamma by the highest corruption among the active bugs.
 */
namespace LunchShift.Game.Booster;

/// <summary>Shifts the picture's gamma as the worst of the active bugs grows worse.</summary>
public sealed class BugCorruptionDisplayBooster : Component, IBooster, IBoosterUpdateable
{
    public float startGamma, endGamma;

    LiftGammaGain? liftGammaGain;

    public void Activate() => liftGammaGain = Volume.FindGlobal()?.Get<LiftGammaGain>();

    public void Deactivate() { }

    public void OnUpdate(float deltaTime)
    {
        // Stays 0, which gives startGamma, when no active bug has a corruption.
        var worst = 0f;
        foreach (var bug in GameBugs.GetInstance()!.Bugs) worst = MathF.Max(worst, (bug as IBugCorruption)?.Corruption ?? 0);
        liftGammaGain?.Gamma = liftGammaGain.Gamma with { W = Scalar.Lerp(startGamma, endGamma, worst) };
    }
}
