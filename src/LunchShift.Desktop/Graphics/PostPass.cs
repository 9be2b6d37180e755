using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Takes the scene to the window in one pass, smoothing its edges and applying the volume's overrides.</summary>
sealed class PostPass(ScreenTriangle screen)
{
    const float ShutterTime = 1 / 60f;
    const float ShortestSmearInPixels = 2;

    /// <summary>As a share of the picture.</summary>
    const float LongestSmear = 0.02f;

    /// <summary>The cosine of the largest turn in one frame that is not a cut.</summary>
    const float SharpestTurn = 0.8f;

    /// <summary>How each channel's exponent follows the temperature.</summary>
    static readonly Vector3 WarmthPerDegree = new(0.0045f, 0.0005f, -0.007f);

    readonly ShaderVariants<Features> variants = new("Post.glsl");
    Vector3 lastForward;

    [Flags]
    enum Features { None = 0, Smoothed = 1, Smeared = 2, Graded = 4 }

    public void Draw(GpuTexture scene, in View view)
    {
        var smear = Smear(view);
        var gamma = Volume.InForce<LiftGammaGain>()?.Gamma ?? new Vector4(1, 1, 1, 0);
        var exponent = Vector3.One / Vector3.Max(gamma.AsVector3() + new Vector3(gamma.W), new Vector3(0.1f));
        var (vignette, grain) = (Volume.InForce<Vignette>()?.Intensity ?? 0, Volume.InForce<FilmGrain>()?.Intensity ?? 0);
        var sampling = (smear * view.Size).Length() >= ShortestSmearInPixels ? Features.Smeared
            : Gl.IsSoftware ? Features.Smoothed : Features.None;

        var shader = variants.Use(sampling | (exponent != Vector3.One || grain > 0 ? Features.Graded : Features.None));
        shader.Set("Steps", new Vector4(1f / view.Size.X, 1f / view.Size.Y, smear.X, smear.Y));
        shader.Set("Tint", new Vector4(Tint(), vignette));
        shader.Set("Exponent", exponent.AsVector4());
        shader.Set("Grain", new Vector4(grain, Time.Frame % 61, 0, 0));
        RenderTarget.BindWindow(view.Size);
        scene.Bind();
        screen.Draw();
    }

    static Vector3 Tint()
    {
        // The first few degrees count most: a mood is set with single digits, and the ends of the scale must still be a picture.
        var temperature = Volume.InForce<WhiteBalance>()?.Temperature ?? 0;
        var balance = Vector3.Exp(WarmthPerDegree * temperature / (1 + MathF.Abs(temperature) / 100));
        return balance * (Volume.InForce<ColorAdjustments>()?.ColorFilter ?? Color.White).ToVector().AsVector3();
    }

    /// <summary>How far the camera's turning moves the picture while the shutter is open.</summary>
    Vector2 Smear(in View view)
    {
        var before = Quaternion.Inverse(view.Rotation).Rotate(lastForward);
        lastForward = view.Rotation.Rotate(Vector3.Forward);
        if (Volume.InForce<MotionBlur>() is not { } blur || before.Z < SharpestTurn || Time.RealDelta == 0) return Vector2.Zero;

        var smear = new Vector2(before.X, before.Y) / before.Z / (2 * view.Reach) * (blur.Intensity * ShutterTime / Time.RealDelta);
        return smear * (LongestSmear / MathF.Max(smear.Length(), LongestSmear));
    }
}
