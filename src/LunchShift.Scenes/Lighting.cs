using LunchShift.Game.Ambience;

namespace LunchShift.Scenes;

/// <summary>The sun, the sky, the lamps, and what is done to the finished picture.</summary>
static class Lighting
{
    /// <summary>Shadows are drawn within this many metres of the middle of the room.</summary>
    const float ShadowReach = 9;

    public static SceneObject Daylight(Restaurant restaurant)
    {
        var sun = new Light { Kind = LightKind.Sun, Intensity = 2.1f, Shadows = ShadowMode.Soft, Range = ShadowReach };
        var day = new Skybox(Content.Load<Texture>("Skies/Day"), Color.Hex(0xD0D8E8), Color.Hex(0xC4B09A));
        var controller = new DayNightController
        {
            sunLight = sun,
            daySunColor = Color.Hex(0xFFE8C4),
            // Moonlight, too faint for the window frames to draw their shadows on the floor: by night the lamps light the room,
            // under a dark sky and a cold cast.
            nightSunColor = Color.Hex(0x10162A),
            nightWBTemperature = -30,
            daySkybox = day,
            nightSkybox = new Skybox(Content.Load<Texture>("Skies/Night"), Color.Hex(0x1E2848), Color.Hex(0x141226)),
        };
        var sunObject = Holder(sun);
        sunObject.LocalPose = new Pose(restaurant.MiddleOfRow, restaurant["Sun"].Rotation);
        return new SceneObject("Daylight").With(new Sky(day), controller, sunObject, Lamps(restaurant["Lamps"]));
    }

    /// <summary>A lamp at each child of a node, as the model's author set it.</summary>
    public static SceneObject Lamps(SceneObject node) => new SceneObject("Lamps").With([.. node.Children.Select(Lamp)]);

    public static SceneObject Grading() => Holder(
        new Volume(
            new WhiteBalance(),
            new ColorAdjustments(),
            new LiftGammaGain(),
            new Vignette { Active = false },
            new FilmGrain { Active = false },
            new MotionBlur()),
        new MemoryController(),
        new MotionBlurController());

    static SceneObject Lamp(SceneObject node)
    {
        var lamp = node.Require<NodeProperties>();
        var light = new Light
        {
            Kind = LightKind.Lamp,
            Color = lamp.Color("color"),
            Range = lamp.Number("range"),
            Intensity = lamp.Number("intensity"),
        };
        return new SceneObject(node.Name).With(light).At(node);
    }
}
