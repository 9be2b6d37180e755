/*
 * Draws a camera's view to the window: shadows, solid pieces, sky, transparent pieces, particles,
 * outlines, then the post pass. The passes take their pieces from one list, gathered at the start
 * of the frame. Depth testing, depth writes and blending are switched between the steps, so a step
 * that is moved runs under different state. The render targets are kept until the view's size
 * changes.
 */
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws what a camera sees: the order of the passes, and the small ones themselves.</summary>
sealed unsafe class ScenePainter
{
    readonly DrawList list = new();
    readonly Lighting lighting = new();
    readonly ScreenTriangle screen = new();
    readonly ShaderProgram skyShader = new("Sky.glsl");
    readonly SpriteBatch sprites;
    readonly ShadowMap shadows;
    readonly SurfacePass surfaces;
    readonly OutlinePass outlines;
    readonly PostPass post;
    ViewTargets? targets;

    public ScenePainter(SpriteBatch sprites)
    {
        var flat = new FlatShader();
        this.sprites = sprites;
        shadows = new ShadowMap(flat);
        surfaces = new SurfacePass(flat);
        outlines = new OutlinePass(flat, screen);
        post = new PostPass(screen);
    }

    public void Draw(World world, in View view)
    {
        // Before the first frame targets is null, which also counts as a different size.
        if (targets?.Scene.Size != view.Size)
        {
            targets?.Dispose();
            targets = new ViewTargets(view.Size);
        }

        list.Gather(world, view);
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        // The last frame left depth writes off, and they must be on for the depth clear below to
        // have an effect.
        Gl.DepthMask(1);
        var sun = Lighting.FindSun(world);
        var hasShadows = sun is { Shadows: not ShadowMode.None, Range: > 0 };
        if (hasShadows) shadows.Draw(sun!, list.ShadowCasters);
        // This follows shadows.Draw, which sets the map's matrix and texel size for the frame.
        lighting.Upload(world, view, sun, shadows);

        targets.Scene.Bind();
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        surfaces.Draw(list.Solid, view, hasShadows);
        // With writes off, the sky leaves the depth of the solid pieces as it is for the steps
        // that follow.
        Gl.DepthMask(0);
        DrawSky(view);

        Gl.Enable(Gl.Blend);
        surfaces.Draw(list.Transparent, view, hasShadows);
        DrawParticles(world, view);
        foreach (var outline in world.Running<Outline>()) outlines.Draw(outline, list, view, targets);

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        post.Draw(targets.Resolve(), view);
    }

    void DrawSky(in View view)
    {
        if (list.PictureOf(Sky.Current?.Skybox.Panorama) is not { } panorama) return;
        // The scale applies first, stretching screen coordinates to the view's reach, and the
        // rotation then turns them into the world.
        var toDirection = Matrix4x4.CreateScale(new Vector3(view.Reach, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        skyShader.Use().Set("ToDirection", toDirection);
        panorama.Refresh();
        panorama.Bind();
        screen.Draw();
    }

    void DrawParticles(World world, in View view)
    {
        var (right, up) = (view.Rotation.Rotate(Vector3.Right), view.Rotation.Rotate(Vector3.Up));
        sprites.Begin(view.WorldToClip);
        foreach (var emitter in world.Running<ParticleEmitter>())
        {
            foreach (var particle in emitter.Particles)
            {
                var size = emitter.SizeOf(particle);
                // Half a size back along the camera's own right and up axes, so that the square is
                // centred on the particle and faces the camera.
                var corner = particle.Position - (right + up) * size / 2;
                sprites.Add(emitter.Texture, new Rect(0, 0, 1, 1), corner, right * size, up * size, emitter.ColorOf(particle));
            }
        }

        sprites.Flush();
    }
}
