namespace LunchShift.Stage.Rendering;

/// <summary>What lies behind everything, and the soft light that it sheds from above and below.</summary>
/// <param name="Panorama">An equirectangular picture; without one the sky is black.</param>
public sealed record Skybox(Texture? Panorama, Color AmbientAbove, Color AmbientBelow);

/// <summary>Gives a scene its skybox. Of several that are running, the one enabled last counts.</summary>
public sealed class Sky(Skybox skybox) : Component
{
    public static Sky? Current => World.Current.Running<Sky>().Last;

    public Skybox Skybox { get; set; } = skybox;
}
