namespace LunchShift.Game.Tests.Kitchen;

public sealed class PlayerBodyTests : KitchenTest
{
    /// <summary>A player mashing Space does not stop on the frame the event ends. A press after a pause is a jump again.</summary>
    [Fact]
    public void MashingSpaceThroughTheEndOfAnEventDoesNotJumpButALaterPressDoes()
    {
        var station = OrderBook.GetProcessPoint(2).SceneObject.Require<ProcessPointInteractableHandler>();
        Assert.IsType<QuickHitQTE>(station.qte);
        Use<OrderInteractableHandler>(Dispatch());
        Host.Run(0.5f);
        var ground = Player.SceneObject.Position.Y;

        station.Interacted(Player);
        Host.RunFrame();
        var (highest, after) = (ground, 0f);
        for (var press = 0; press < 200 && after < 0.4f; press++)
        {
            Host.Tap(Key.Space);
            Host.Run(0.12f);
            if (!station.IsDoingProcess) after += 0.12f;
            highest = MathF.Max(highest, Player.SceneObject.Position.Y);
        }

        Host.Run(1);
        Assert.True(after > 0, "The event did not end.");
        Assert.Equal(ground, MathF.Max(highest, Player.SceneObject.Position.Y), 0.01f);

        Host.Tap(Key.Space);
        Host.Run(0.2f);
        Assert.True(Player.SceneObject.Position.Y > ground + 0.2f);
    }

    /// <summary>At a station's event or in a dialogue the player cannot step aside, so the cooks must not move him either.</summary>
    [Fact]
    public void TheCooksMayEdgeThePlayerAsideOnlyWhileHeIsFreeToWalk()
    {
        var body = Player.SceneObject.Require<CharacterController>();
        var station = OrderBook.GetProcessPoint(2).SceneObject.Require<ProcessPointInteractableHandler>();
        Use<OrderInteractableHandler>(Dispatch());
        Host.Run(0.5f);
        Assert.True(body.IsPushable);

        station.Interacted(Player);
        Host.RunFrame();
        Assert.Equal((true, false), (station.IsDoingProcess, body.IsPushable));
        for (var press = 0; press < 200 && station.IsDoingProcess; press++) Host.Tap(Key.Space);
        Assert.Equal((false, true), (station.IsDoingProcess, body.IsPushable));

        Talk.StartDialogue(Content.Load<TextAsset>("Stories/Intro1"));
        Host.RunFrame();
        Assert.Equal((true, false), (Talk.HasDialogue, body.IsPushable));
    }
}
