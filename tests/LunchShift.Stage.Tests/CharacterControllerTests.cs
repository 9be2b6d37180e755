/*
 * Drives a CharacterController through a closed room and compares where its feet end up. Walk
 * stands in for a game's movement code: it moves sideways, then applies gravity through the shared
 * rise field, which a test sets to 5.4 to jump. The expected stops are a surface less the
 * controller's radius of 0.3, so the wall at X 6 stops it at 5.7.
 */
using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Tests;

public sealed class CharacterControllerTests : RoomTest
{
    readonly CharacterController player;
    float rise;

    public CharacterControllerTests() => player = Put(new CharacterController(), Vector3.Zero);

    Vector3 Feet
    {
        get => player.SceneObject.Position;
        set => player.SceneObject.Position = value;
    }

    [Theory, InlineData(1 / 240f), InlineData(0.1f)]
    public void ItSlidesAlongAWallIntoTheCornerAndNoFurther(float frame)
    {
        // Unhindered this would reach Z 6. The wall stops Z at 4.2 while X still gets its full 2.
        Walk(new Vector3(1, 0, 3), 2, frame);
        AssertNear(new Vector3(2, 0, 4.2f), Feet);
        // One huge move must stop in the corner as well, not pass through the walls or the floor.
        player.Move(new Vector3(50, -50, 50));
        AssertNear(new Vector3(5.7f, 0, 4.2f), Feet);
    }

    [Theory, InlineData(1 / 240f), InlineData(1 / 60f), InlineData(0.1f)]
    public void ItWalksUpAndDownStairsWithoutLeavingTheGroundOrJolting(float frame)
    {
        // The front edges run from X 1.25 to 3 and the tops from 0.18 to 1.44, so each step rises
        // 0.18 over 0.25.
        for (var step = 1; step <= 8; step++) Block(1 + step * 0.25f + 2, 0, new Vector3(4, step * 0.18f, 1));
        foreach (var (direction, end) in new[] { (1, new Vector3(4.5f, 1.44f, 0)), (-1, Vector3.Zero) })
        {
            for (var i = 0; i < MathF.Round(1.5f / frame); i++)
            {
                var before = Feet.Y;
                Walk(Vector3.Right * 3 * direction, frame, frame);
                Assert.True(player.IsGrounded);
                // At 240 frames a second this allows about 0.03 a frame, so a step of 0.18 has to
                // be climbed over several frames.
                Assert.InRange(MathF.Abs(Feet.Y - before), 0, 7 * frame);
            }

            AssertNear(end, Feet, 0.1f);
        }
    }

    [Fact]
    public void ATableStopsAWalkButAJumpLandsOnItAndTheCeilingStopsTheNext()
    {
        Block(2, 0, new Vector3(2, 0.9f, 2));
        Walk(Vector3.Right, 2);
        AssertNear(new Vector3(0.7f, 0, 0), Feet);

        // Rises about 1.49 at most (5.4² / 19.62), enough to clear the table's 0.9.
        rise = 5.4f;
        Walk(Vector3.Right, 1.5f);
        Assert.Equal(0.9f, Feet.Y, 0.001f);
        Assert.True(player.IsGrounded);

        player.Move(Vector3.Up * 5);
        Assert.Equal(3.5f - player.Height, Feet.Y, 0.001f);
        Assert.False(player.IsGrounded);
    }

    [Theory, InlineData(0.9f), InlineData(3f)]
    public void FurnitureThatAppearsAroundItPutsItOutSidewaysOnThisSideOfTheWall(float height)
    {
        // The block covers X 4 to 6 and Z -1 to 1, right up to the wall. The nearest free place is
        // past its Z edge, at 1 + 0.3.
        Feet = new Vector3(5.7f, 0, 0.1f);
        Block(5, 0, new Vector3(2, height, 2));
        Walk(Vector3.Zero, 0.1f);
        AssertNear(new Vector3(5.7f, 0, 1.3f), Feet, 0.06f);
    }

    [Fact]
    public void PressedAgainstAWallBySomeoneItSlipsAside()
    {
        Feet = new Vector3(5.7f, 0, 0);
        var cook = Put(new CapsuleCollider { Center = Vector3.Up * 0.9f }, new Vector3(5, 0, 0)).SceneObject;
        // The cook is pushed on to where the player stood, so the player can only give way along
        // Z.
        while (cook.Position.X < 5.7f)
        {
            cook.Position += Vector3.Right * 0.03f;
            Walk(Vector3.Zero, 0.02f, 0.02f);
            Assert.InRange(Feet.X, 5, 5.71f);
            Assert.InRange(Vector3.Distance(Feet, cook.Position), 0.59f, 0.8f);
        }
    }

    [Fact]
    public void RunningAndJumpingAtRandomThroughShiftingClutterNeverLeavesTheRoom()
    {
        var clutter = Enumerable.Range(0, 25).Select(_ => Block(0, 0, Vector3.One * 1.1f + Chance.InsideUnitSphere).SceneObject).ToList();
        for (var i = 0; i < 1500; i++)
        {
            var place = new Vector3(Chance.Range(-6f, 6f), Chance.Range(0, 2) * Chance.Range(0f, 2f), Chance.Range(-4.5f, 4.5f));
            // Moves one piece a round, possibly on to the player.
            clutter[i % clutter.Count].LocalPose = new Pose(place, Quaternion.Euler(Chance.InsideUnitSphere * new Vector3(30, 180, 0)));
            if (player.IsGrounded && i % 3 == 0) rise = 5.4f;
            Walk(Chance.InsideUnitSphere.WithY(0) * 6, 0.4f, i % 2 == 0 ? 0.1f : 0.02f);
            Assert.True(Feet is { X: > -5.71f and < 5.71f, Y: > -0.001f and < 1.76f, Z: > -4.21f and < 4.21f }, $"{Feet} in round {i}");
        }
    }

    /// <summary>
    /// While grounded and not rising, a steady -2 keeps the feet pressed to the floor, also down
    /// stairs. A positive rise is left alone, or a jump would end at once. Rounding keeps a
    /// quotient just under a whole number from losing a frame.
    /// </summary>
    void Walk(Vector3 velocity, float seconds, float frame = 1 / 60f)
    {
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
        {
            player.Move(velocity * frame);
            rise = player.IsGrounded && rise <= 0 ? -2 : rise - 9.81f * frame;
            player.Move(Vector3.Up * rise * frame);
        }
    }
}
