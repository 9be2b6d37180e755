/*
 * Stages the normal ending on a clean day and checks where its figures stand in relation to the
 * player. Both tests place the player, turn his view and run the game briefly before they trigger
 * the ending, because the figures are arranged around him as he is then. The first measures the
 * figures while the dialogue is open, and again in the scene that follows. The second skips the
 * dialogue and walks the player's body to the door, so a figure in his way shows as a walk that
 * ends too early.
 */
using LunchShift.Game.Cameras;

namespace LunchShift.Game.Tests.Story;

public sealed class FarewellTests : GameTest
{
    /// <summary>Where the player may be when the last day begins: where the figures would stand, by the door, and facing a wall.</summary>
    [Theory]
    [InlineData(-0.4f, 1.7f, 0)]
    [InlineData(0, -3.2f, 180)]
    [InlineData(-4.9f, 1.5f, -90)]
    [InlineData(3.9f, -2, 90)]
    public void TheFiguresOfTheNormalEndingStandBeforeThePlayerFacingHimWhereverHeIsAndOnTheirMarksForTheLastScene(
        float x, float z, float yaw)
    {
        BeginCleanDay();
        var figures = Find<EndingActBooster>().neActors.SelectMany(actor => actor.Children).ToList();
        // Taken before the ending is triggered, since the scene moves the figures. The last
        // assertion wants exactly these positions back, in the same order.
        var marks = figures.Select(figure => figure.Position).ToList();
        Crew.Player.SceneObject.Position = new Vector3(x, 0, z);
        Find<FPPPhotographer>().Face(Quaternion.Euler(0, yaw, 0));
        Host.Run(0.2f);
        Manager.TriggerNE();
        Host.RunUntil(() => Talk.HasDialogue, 60);
        Host.RunFrame();

        var feet = Crew.Player.SceneObject.Position;
        // Height is dropped so that looking up or down doesn't change the result. The dot products
        // below are cosines: 0.6 allows a figure about 53 degrees off the line of sight, and 0.95
        // lets it face about 18 degrees past the player. The upper bound of 1.01 only leaves room
        // for rounding.
        var looking = (Camera.Main!.SceneObject.Forward with { Y = 0 }).Normalized();
        Assert.NotEmpty(figures);
        Assert.All(figures, figure =>
        {
            var toFigure = (figure.Position - feet) with { Y = 0 };
            Assert.InRange(toFigure.Length(), 1, 2.5f);
            Assert.InRange(Vector3.Dot(toFigure.Normalized(), looking), 0.6f, 1.01f);
            Assert.InRange(Vector3.Dot(figure.Forward, -toFigure.Normalized()), 0.95f, 1.01f);
        });

        SkipDialogue();
        Director.Exit();
        Host.RunUntil(() => Talk.HasDialogue, 10);
        Assert.Equal(marks, figures.Select(figure => figure.Position));
    }

    /// <summary>Corners and walls of the kitchen, where a row before the player could only stand across his way out.</summary>
    [Theory]
    [InlineData(-5.2f, -3.2f, 30)]
    [InlineData(5, -3, 90)]
    [InlineData(5, 1.5f, 0)]
    public void TheFiguresOfTheNormalEndingNeverStandBetweenThePlayerAndTheDoor(float x, float z, float yaw)
    {
        BeginCleanDay();
        Crew.Player.SceneObject.Position = new Vector3(x, 0, z);
        Find<FPPPhotographer>().Face(Quaternion.Euler(0, yaw, 0));
        Host.Run(0.2f);
        Manager.TriggerNE();
        SkipDialogue();

        var door = Find<DoorInteractableHandler>().SceneObject.Position with { Y = 0 };
        var stoppedAt = WalkTowards(door);
        Assert.True(Vector3.Distance(stoppedAt, door) < 1, $"The player was held up at {stoppedAt:F2} on his way to the door.");
    }

    /// <summary>Walks the player's body the shortest way along the floor, as far as it goes; returns where it stopped.</summary>
    static Vector3 WalkTowards(Vector3 goal)
    {
        const float Stride = 0.05f;
        var controller = Crew.Player.SceneObject.Require<CharacterController>();
        var way = new List<Vector3>();
        NavMesh.FindPath(controller.SceneObject.Position, goal, way);
        foreach (var corner in way)
        {
            // A body that is blocked gets no nearer to the corner, so the count has to end the
            // loop. 400 strides of 0.05 reach 20 units, and after that the next corner is tried
            // from wherever the body stands.
            for (var strides = 0; strides < 400; strides++)
            {
                var left = (corner - controller.SceneObject.Position) with { Y = 0 };
                if (left.Length() < 0.1f) break;
                controller.Move(left.Length() > Stride ? left / left.Length() * Stride : left);
            }
        }

        return controller.SceneObject.Position with { Y = 0 };
    }
}
