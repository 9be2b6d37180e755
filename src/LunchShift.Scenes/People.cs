using LunchShift.Game.Staffs;
using LunchShift.Stage.Navigation;
using LunchShift.Stage.Physics;

namespace LunchShift.Scenes;

/// <summary>Cooks, and the figures who only stand about.</summary>
static class People
{
    // Wider than the body, so that a large head does not pass right before the player's eyes.
    const float Radius = 0.34f, Berth = 0.42f, Height = 1.75f;

    /// <summary>How far from a worktop's edge the work clips expect the feet to be.</summary>
    const float ArmsLength = 0.35f;

    public static SceneObject Cook(string person, string staffInfoID = "")
    {
        var appearance = Appearance(person);
        var model = appearance.Children[0];
        var cook = new AutoStaff
        {
            staffInfoID = staffInfoID,
            face = person,
            cuisineHandlePos = model.NodeOf("HandleWork"),
            cuisineHandlePos_Walk = model.NodeOf("HandleWalk"),
            wanderInterval = 7,
        };
        return new SceneObject(person).With(
            Bulk(),
            new SeenThroughUnlessTalkative(),
            new NavAgent { Radius = Berth },
            cook,
            new AutoStaffAppearDriver(),
            new StaffAudiosPlayer(),
            appearance);
    }

    /// <summary>The animated model under an object of its own, which glitches can shake without moving the person.</summary>
    public static SceneObject Appearance(string person) => new SceneObject("Appearance").With(new AnimStaffAppear(), Figure(person));

    public static SceneObject Standing(string person) => Figure(person).With(Bulk());

    /// <summary>What makes a figure one to talk to, or a thing one to examine.</summary>
    public static AdvancedInkInteractableHandler Talk(Tip tip, TextAsset? story = null) =>
        new() { tip = tip, inkAsset = story, outlineWidth = 3 };

    /// <summary>Somebody for ever at work at a station, for show.</summary>
    public static SceneObject Working(string person, int step, SceneObject station)
    {
        var figure = Figure(person);
        var animator = figure.Require<Animator>();
        animator.SetBool(nameof(IStaffAppear.IsDoingProcess), true);
        animator.SetInt(nameof(IStaffAppear.CurrentProcessStep), step);
        figure.Position = station.TransformPoint(Vector3.Forward * (station.Require<MeshCollider>().Mesh.Bounds.Max.Z + ArmsLength));
        figure.Rotation = Quaternion.Looking(-station.Forward, Vector3.Up);
        return figure;
    }

    static SceneObject Figure(string person)
    {
        var model = Content.Load<Model>($"Models/People/{person}");
        return model.Build().With(new Animator(Controller(model)));
    }

    static AnimatorController Controller(Model model) => new(
    [
        .. Enumerable.Range(1, CuisineInfo.StepCount).Select(step => new AnimatorState(model.Clip($"Step{step}"))
        {
            When = animator =>
                animator.GetBool(nameof(IStaffAppear.IsDoingProcess)) && animator.GetInt(nameof(IStaffAppear.CurrentProcessStep)) == step,
        }),
        new AnimatorState(model.Clip("Carry"))
        {
            When = animator => animator.GetBool(nameof(IStaffAppear.IsWalking)) && animator.GetBool(nameof(IStaffAppear.IsCarrying)),
        },
        new AnimatorState(model.Clip("Walk")) { When = animator => animator.GetBool(nameof(IStaffAppear.IsWalking)) },
        new AnimatorState(model.Clip("Idle")),
    ]);

    static CapsuleCollider Bulk() => new() { Radius = Radius, Height = Height, Center = Vector3.Up * (Height / 2) };
}
