namespace LunchShift.Desktop.Tests;

/// <summary>
/// A small scene seen from straight above: grey ground, a red roof floating over it and a blue figure lying on it, in a sun
/// that throws each shadow as far to the right as its caster is high.
/// </summary>
sealed class Yard
{
    public const float EyeHeight = 10;
    const float RightAngle = 90;

    readonly DesktopHost host;

    public Yard(DesktopHost host)
    {
        this.host = host;
        Root = host.World.Scenes.Active.Root;
        Root.Add(new Sky(new Skybox(null, new Color(0.5f, 0.5f, 0.5f), Color.Black)));
        Place("Camera", Vector3.Up * EyeHeight, Quaternion.Euler(RightAngle, 0, 0)).Add(new Camera { FieldOfView = RightAngle });
        Sun = Place("Sun", Vector3.Zero, Quaternion.Euler(45, RightAngle, 0)).Add(new Light { Shadows = ShadowMode.Soft, Range = 20 });
        Root.AddChild("Ground").Add(new MeshRenderer(Square(40), [Paint(0.7f, 0.7f, 0.7f)]));
        Roof = Place("Roof", new Vector3(0, 4, 0), Quaternion.Identity).Add(new MeshRenderer(Square(1), [Paint(1, 0, 0)]));

        // The figure's near edge is bound to one bone and its far edge to another.
        SceneObject[] bones = [Feet = Place("Feet", new Vector3(-8, 0.1f, 0), Quaternion.Identity), Head = Root.AddChild("Head")];
        Head.Position = Feet.Position;
        var bindings = new[] { Matrix4x4.Identity, Matrix4x4.Identity };
        Figure = Root.AddChild("Figure").Add(new SkinnedMeshRenderer(Square(1), [Paint(0, 0, 1)], bones, bindings));
    }

    public SceneObject Root { get; }
    public Light Sun { get; }
    public Renderer Roof { get; }
    public Renderer Figure { get; }
    public SceneObject Feet { get; }
    public SceneObject Head { get; }

    /// <summary>Runs a frame and gives the share of the picture in which the figure shows, blue or in a lost shader's pink.</summary>
    public float FigureShown()
    {
        var pixels = Pixels();
        return (float)pixels.Count(pixel => pixel.B > pixel.G + 100) / pixels.Length;
    }

    /// <summary>Runs a frame and gives what it shows, row by row from the top.</summary>
    public Color32[] Pixels()
    {
        host.RunFrame();
        return host.Capture().ReadPixels();
    }

    /// <summary>Runs a frame and gives the colour shown where a point of the world is.</summary>
    public Color ColorAt(float x, float y, float z)
    {
        host.RunFrame();
        var picture = host.Capture();
        var pixel = new Vector2(picture.Width, picture.Height) / 2 + new Vector2(x, -z) / (EyeHeight - y) * picture.Height / 2;
        return picture.ReadPixels()[(int)pixel.Y * picture.Width + (int)pixel.X];
    }

    SceneObject Place(string name, Vector3 position, Quaternion rotation) =>
        Root.AddChild(new SceneObject(name) { LocalPose = new Pose(position, rotation) });

    static Material Paint(float r, float g, float b) => new() { Name = "Paint", Color = new Color(r, g, b) };

    static Mesh Square(float half) => new("Square",
    [
        new MeshPart([new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)], [0, 1, 2, 0, 2, 3])
        {
            Joints = [Vector4.Zero, Vector4.UnitX, Vector4.UnitX, Vector4.Zero],
            Weights = [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX, Vector4.UnitX],
        },
    ]);
}
