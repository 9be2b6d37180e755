using LunchShift.Game.Cameras;
using LunchShift.Game.Staffs;
using LunchShift.Stage.Physics;

namespace LunchShift.Scenes;

/// <summary>The player's body, which shows only as a shadow, and the camera that follows it with the carrying hand.</summary>
sealed class Player
{
    const string StaffInfoID = "60001";
    const float EyeHeight = 1.45f;

    /// <summary>The hand is small and near rather than life-size, so that the plate looks the same but never dips into a worktop.</summary>
    const float HandScale = 0.5f;

    static readonly Vector3 HandInView = new Vector3(0.3f, -0.27f, 0.68f) * HandScale;

    public Player(SceneObject start)
    {
        var hand = new SceneObject("Hand")
        {
            LocalPosition = HandInView,
            LocalRotation = Quaternion.Euler(-12, 0, 4),
            LocalScale = new Vector3(HandScale),
        };
        var eye = new SceneObject("Eye") { LocalPosition = Vector3.Up * EyeHeight };
        Staff = new ManualStaff { staffInfoID = StaffInfoID, cuisineHandlePos = hand };
        Body = new SceneObject("Player").At(start).With(
            new CharacterController(),
            Staff,
            new FPManualStaffMovement { speed = 2.4f, rushSpeed = 3.8f, jumpHeight = 0.6f },
            new FPManualStaffInteraction(),
            new ManualStaffAppearDriver(),
            new StaffAudiosPlayer(),
            eye,
            Casting(People.Appearance("Self"), ShadowCasting.ShadowsOnly));

        var arm = hand.AddChild(Casting(ModelOf("Arm"), ShadowCasting.Off));
        hand.Add(new CarryingArm { staff = Staff, arm = arm });
        Rig = Holder(new FPPPhotographer { target = Body, eye = eye }, new SceneObject("MainCamera").With(new Camera()), hand);
    }

    public ManualStaff Staff { get; }
    public SceneObject Body { get; }
    public SceneObject Rig { get; }

    static SceneObject Casting(SceneObject model, ShadowCasting shadows)
    {
        model.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Shadows = shadows);
        return model;
    }
}
