/*
 * Packs the camera, the sky's ambient light, the sun, its shadow transform and the nearest-to-hand
 * lamps into one uniform block. FindSun picks the sun, which is passed to Upload along with the
 * shadow map; Upload then fills a Block on the stack and replaces the buffer's content with it.
 * Block's memory layout is the contract with the shader, so the two must change together.
 */
using System.Runtime.CompilerServices;
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Hands the frame's view and lights to the surface shaders, all at once.</summary>
sealed unsafe class Lighting
{
    const int MostLamps = 6;
    const float ShadowBlurInTexels = 1.1f;

    readonly uint buffer = Gl.Create(Gl.GenBuffers);

    /// <summary>
    /// Takes the first running sun and ignores later ones; null means that there is none, which
    /// Upload accepts.
    /// </summary>
    public static Light? FindSun(World world)
    {
        foreach (var light in world.Running<Light>())
        {
            if (light.Kind == LightKind.Sun) return light;
        }

        return null;
    }

    public void Upload(World world, in View view, Light? sun, ShadowMap shadows)
    {
        var sky = Sky.Current?.Skybox;
        // Converts texels to a share of the map's side; zero stands for hard shadows or no sun.
        var blur = sun?.Shadows == ShadowMode.Soft ? ShadowBlurInTexels / ShadowMap.Side : 0;
        // The scale and shift take clip space's -1..1 to the 0..1 of texture coordinates and
        // depth: -1 becomes 0, and 1 becomes 1. A missing sun or sky leaves zeros, which add no
        // light.
        var block = new Block
        {
            WorldToClip = view.WorldToClip,
            WorldToShadow = shadows.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)),
            Eye = view.Eye.AsVector4(),
            Above = sky?.AmbientAbove.ToLinear() ?? default,
            Below = sky?.AmbientBelow.ToLinear() ?? default,
            ToSun = (-sun?.SceneObject.Forward ?? default).AsVector4(),
            SunColor = sun is null ? default : Strength(sun),
            ShadowTexel = new Vector4(shadows.TexelInMetres, blur, 0, 0),
        };

        var count = 0;
        foreach (var lamp in world.Running<Light>())
        {
            // Lamps past the sixth are dropped in the order the world lists them, not by distance.
            // Requiring a positive range also keeps the division below from dividing by zero.
            if (lamp is not { Kind: LightKind.Lamp, Intensity: > 0, Range: > 0 } || count == MostLamps) continue;
            // Stores the inverse square of the range in W: a range of 5 gives 0.04. Slots left
            // unfilled stay zero.
            block.LampPlaces[count] = new Vector4(lamp.SceneObject.Position, 1 / (lamp.Range * lamp.Range));
            block.LampColors[count++] = Strength(lamp);
        }

        Gl.Fill(Gl.UniformBuffer, buffer, new ReadOnlySpan<Block>(in block), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer);
    }

    static Vector4 Strength(Light light) => light.Color.ToLinear() * light.Intensity;

    /// <summary>Laid out as the block of the same name in Surface.glsl.</summary>
    struct Block
    {
        /// <summary>
        /// Each field is a whole number of 16-byte vectors, so no padding comes between them; the
        /// order is what must match.
        /// </summary>
        public Matrix4x4 WorldToClip, WorldToShadow;
        public Vector4 Eye, Above, Below, ToSun, SunColor, ShadowTexel;
        public PerLamp LampPlaces, LampColors;
    }

    /// <summary>
    /// Keeps the vectors inside the block itself. An ordinary array would be a reference, which
    /// Fill's unmanaged constraint forbids.
    /// </summary>
    [InlineArray(MostLamps)]
    struct PerLamp
    {
        Vector4 first;
    }
}
