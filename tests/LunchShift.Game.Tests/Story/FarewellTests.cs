using LunchShift.Game.Cameras;

namespace LunchShift.Game.Tests.Story;

public sealed class FarewellTests : GameTest
{
    /// <summary>Where the player may be when the last day begins: where the figures would stand, by the door, and facing a wall.</summary>
    [Theory]
    [InlineData(-0.4f, 1.7f, 0)]
    [InlineData(0, -3.2f, 180)]
    [InlineData(-4.9f, 1.5f, -90)]
    [InlineData(3.9f, -2.5f, 90)]
    public void TheFiguresOfTheNormalEndingStandBeforeThePlayerFacingHimWhereverHeIsAndOnTheirMarksForTheLastScene(float x, float z, float yaw)
    {
        BeginCleanDay();
        var figures = Find<EndingActBooster>().neActors.SelectMany(actor => actor.Children).ToList();
        var marks = figures.Select(figure => figure.Position).ToList();
        Crew.Player.SceneObject.Position = new Vector3(x, 0, z);
        Find<FPPPhotographer>().Face(Quaternion.Euler(0, yaw, 0));
        Host.Run(0.2f);
        Manager.TriggerNE();
        Host.RunUntil(() => Talk.HasDialogue, 60);
        Host.RunFrame();

        var feet = Crew.Player.SceneObject.Position;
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
}
