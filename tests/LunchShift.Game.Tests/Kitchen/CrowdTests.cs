/*
 * Lets the cooks work through six orders for 40 s around a player who stands still, and measures
 * on each frame how near they come to him.
 */
namespace LunchShift.Game.Tests.Kitchen;

public sealed class CrowdTests : KitchenTest
{
    /// <summary>A cook's berth and the player's radius: the two shoulder to shoulder.</summary>
    const float BodysDistance = 0.42f + 0.3f;

    /// <summary>Places between the table and the stations, where the cooks come and go.</summary>
    [Theory]
    [InlineData(1.5f, -0.8f)]
    [InlineData(0, -1.6f)]
    [InlineData(3, -0.8f)]
    public void BusyCooksGoRoundThePlayerStandingInTheirWayAndGetOnWithTheirWork(float x, float z)
    {
        Cooks.ForEach(cook => cook.Enable());
        // Cooks copies the staff list before HireChopper adds to it, so the new cook is counted
        // once.
        var cooks = Cooks.Append(HireChopper()).ToList();
        var stepsDone = 0;
        cooks.ForEach(cook => cook.OnFinishDoProcess.AddListener(_ => stepsDone++));
        for (var i = 0; i < 6; i++) Dispatch();
        Player.SceneObject.Position = new Vector3(x, 0, z);
        Host.Run(0.1f);

        var (standing, closest) = (Player.SceneObject.Position, float.MaxValue);
        for (var elapsed = 0f; elapsed < 40; elapsed += Host.FrameTime)
        {
            Host.RunFrame();
            foreach (var cook in cooks)
                closest = MathF.Min(closest, (cook.SceneObject.Position - Player.SceneObject.Position).WithY(0).Length());
        }

        // The bodies may overlap by 0.02 at most, so the limit is 0.72 - 0.02 = 0.70, and the
        // player may be shifted by no more than 0.02.
        Assert.InRange(closest, BodysDistance - 0.02f, float.MaxValue);
        Assert.InRange(Vector3.Distance(standing, Player.SceneObject.Position), 0, 0.02f);
        Assert.InRange(stepsDone, 6, int.MaxValue);
    }
}
