/*
 * Checks how an Animator chooses among states, blends between them and yields to a forced clip.
 * Each clip holds the arm at its own constant X, so reading that one coordinate after some
 * simulated time tells which state is playing.
 */
using LunchShift.Stage.Animation;

namespace LunchShift.Stage.Tests;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Order matters: the triggered state comes first, and Idle, which has no condition, comes last
    /// as the fallback.
    /// </summary>
    static readonly AnimatorController Controller = new(
        new AnimatorState(Hold("Flinch", 9)) { Trigger = "Hit" },
        new AnimatorState(Hold("Raised", 2)) { When = animator => animator.GetBool("Up") },
        new AnimatorState(Hold("Idle", 1)));

    readonly SceneObject figure;

    public AnimatorTests() => figure = Scene.Add(new SceneObject("Figure").With(new SceneObject("Arm"), new Animator(Controller)));

    [Fact]
    public void ParametersPickTheStateAndATriggerPlaysOnce()
    {
        var (animator, arm) = (figure.Require<Animator>(), figure.Require("Arm"));
        Host.RunFrame();
        Assert.Equal(1, arm.LocalPosition.X);

        animator.SetBool("Up", true);
        Host.Run(0.1f);
        // Strictly between Idle's 1 and Raised's 2, so the change must be a blend and not a jump.
        Assert.InRange(arm.LocalPosition.X, 1.2f, 1.8f);

        animator.SetTrigger("Hit");
        Host.Run(0.5f);
        Assert.Equal(9, arm.LocalPosition.X);
        // By now 1.5 seconds have passed since the trigger, more than the one-second clip, and
        // "Up" is still set.
        Host.Run(1);
        Assert.Equal(2, arm.LocalPosition.X);
    }

    [Fact]
    public void AReleasedClipGivesTheChoiceBackToTheParameters()
    {
        var (animator, arm) = (figure.Require<Animator>(), figure.Require("Arm"));
        animator.Play(Hold("Forced", 5) with { Loops = true });
        Host.Run(0.5f);
        Assert.Equal(5, arm.LocalPosition.X);

        animator.Release();
        animator.SetBool("Up", true);
        Host.Run(1);
        Assert.Equal((null, 2f), (animator.Forced, arm.LocalPosition.X));
    }

    [Fact]
    public void ACopyMadeInMidClipMovesOnItsOwnAndKnowsTheTrueRestPose()
    {
        // Moves the original's arm from 0 to 1 before the copy is made.
        Host.RunFrame();
        var copy = Scene.Add(figure.Copy());
        copy.Require<Animator>().ApplyRestPose();
        Assert.Equal((0, 1), (copy.Require("Arm").LocalPosition.X, figure.Require("Arm").LocalPosition.X));
    }

    static AnimationClip Hold(string name, float x) =>
        new(name, new Track("Arm", Channel.Position, (0, new Vector4(x)), (1, new Vector4(x))));
}
