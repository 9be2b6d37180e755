/*
 * Checks the renderer by the pixels it gives, in scenes simple enough to work out by hand. A test
 * runs inside InWindow, which opens a 640 by 360 window, runs one frame and afterwards fails on
 * logged errors. It builds a Yard there, changes something and reads colours back; Yard's readers
 * run a frame first, so a change shows in the next reading. Yard.ColorAt reckons with the camera
 * straight above, so the test that moves the camera reads pixels by their place instead.
 */
using LunchShift.Stage.UI;

namespace LunchShift.Desktop.Tests;

public sealed class PictureTests : WindowTest
{
    [Fact]
    public void AShadowFollowsItsCasterAndLeavesNothingBehind() => InWindow(host =>
    {
        var yard = new Yard(host);
        var sunlit = yard.ColorAt(10, 0, 5).G;
        bool IsShaded(float x, float z) => yard.ColorAt(x, 0, z).G < sunlit - 0.2f;
        // The roof hangs 4 high over x = 0, so its shadow lies around x = 4.
        Assert.True(IsShaded(4, 0));

        // The first move takes the roof out of the kept shadows; the second has to wipe out where it was a frame ago.
        foreach (var z in new[] { 3, -3 })
        {
            var before = yard.Roof.SceneObject.Position;
            yard.Roof.SceneObject.Position = before with { Z = z };
            Assert.Equal((true, false), (IsShaded(4, z), IsShaded(4, before.Z)));
        }

        yard.Roof.Shadows = ShadowCasting.ShadowsOnly;
        Assert.True(IsShaded(4, -3));
        // With the roof unseen, the eye looks through (0, 4, -3) to the ground at z = -3 / 6 * 10
        // = -5, clear of the shadow.
        Assert.Equal(sunlit, yard.ColorAt(0, 4, -3).G, 0.02f);
        yard.Sun.Shadows = ShadowMode.None;
        Assert.False(IsShaded(4, -3));
    });

    [Fact]
    public void AShadowsSlantingEdgeRunsStraightRatherThanInSteps() => InWindow(host =>
    {
        // Low over the ground, where each texel of the sun's map spans more than one pixel, and the roof a little turned.
        var yard = new Yard(host);
        yard.Roof.SceneObject.Rotation = Quaternion.Euler(0, 7, 0);
        Camera.Main!.SceneObject.LocalPose = new Pose(new Vector3(4, 1.2f, -1.2f), Quaternion.Euler(50, 0, 0));
        var pixels = yard.Pixels();
        int GreenAt(int x, int y) => pixels[y * Size.X + x].G;
        // Row 200 lies inside the shadow, and row 340 on the sunlit ground nearer the eye.
        var (shade, sunlit) = (GreenAt(300, 200), GreenAt(300, 340));
        Assert.True(shade < sunlit - 50);

        // Where each column of the shadow's near edge passes halfway from the shade to the sun, to a share of a pixel.
        var middle = (shade + sunlit) / 2f;
        var edge = new List<Vector2>();
        for (var x = 180; x < 440; x++)
        {
            // Goes down from the shade to the first pair of rows that straddles the middle, and
            // throws if a column has none.
            var y = Enumerable.Range(200, 150).First(y => GreenAt(x, y) < middle && GreenAt(x, y + 1) >= middle);
            // Interpolates between the two rows: with a middle of 100, greens of 90 and 130 give y
            // + 10 / 40 = y + 0.25.
            edge.Add(new Vector2(x, y + (middle - GreenAt(x, y)) / (GreenAt(x, y + 1) - GreenAt(x, y))));
        }

        var (meanX, meanY) = (edge.Average(point => point.X), edge.Average(point => point.Y));
        // The slope of the least-squares line, from which no point may then stray by more than 0.8
        // of a pixel.
        var slope = edge.Sum(point => (point.X - meanX) * (point.Y - meanY)) / edge.Sum(point => (point.X - meanX) * (point.X - meanX));
        Assert.InRange(edge.Max(point => MathF.Abs(point.Y - meanY - slope * (point.X - meanX))), 0, 0.8f);
    });

    [Fact]
    public void BonesBendASkinnedFigure() => InWindow(host =>
    {
        var yard = new Yard(host);
        Assert.True(yard.ColorAt(-8, 0.1f, 0) is { B: > 0.5f, R: < 0.1f });
        Assert.True(yard.ColorAt(-8, 0.1f, 4).R > 0.5f);

        // Only the far edge follows the head, from z = 1 to z = 5, so the square stretches and
        // still covers z = -0.5.
        yard.Head.Position += Vector3.Forward * 4;
        Assert.True(yard.ColorAt(-8, 0.1f, 4) is { B: > 0.5f, R: < 0.1f });
        Assert.True(yard.ColorAt(-8, 0.1f, -0.5f) is { B: > 0.5f, R: < 0.1f });
    });

    [Fact]
    public void AFigureThatTheEyeIsNearlyInFadesWholeAndStillThrowsItsShadow() => InWindow(host =>
    {
        var yard = new Yard(host);
        var sunlit = yard.ColorAt(10, 0, 5).G;
        // With both bones at one point the figure is a flat square, 2 wide. At a gap of 0.8 it
        // spans 360 / 0.8 = 450 of the 640 columns, a share of 0.70.
        float ShownFlatBelowTheEye(float gap)
        {
            yard.Feet.Position = yard.Head.Position = new Vector3(0, Yard.EyeHeight - gap, 0);
            return yard.FigureShown();
        }

        // Far enough off, it is all there: as wide as the picture is high, it fills that much of its width.
        Assert.Equal(Size.Y / (0.8f * Size.X), ShownFlatBelowTheEye(0.8f), 0.02f);
        // This near, the square reaches past the picture's edges, so a share below 1 means that
        // the fade leaves pixels out.
        Assert.InRange(ShownFlatBelowTheEye(0.35f), 0.3f, 0.7f);
        Assert.Equal(0, ShownFlatBelowTheEye(0.1f));
        // Unseen at 9.9 up, it still shades the ground at x = 9.9.
        Assert.True(yard.ColorAt(Yard.EyeHeight - 0.1f, 0, 0).G < sunlit - 0.2f);

        // Its feet are far below, but its head is at the eye.
        (yard.Feet.Position, yard.Head.Position) = (new Vector3(0, 0.1f, -3), new Vector3(0, Yard.EyeHeight - 0.1f, -1));
        Assert.Equal(0, yard.FigureShown());

        yard.Figure.Materials[0] = yard.Figure.Materials[0]! with { Shader = Shader.Error };
        Assert.InRange(ShownFlatBelowTheEye(0.35f), 0.3f, 0.7f);
        Assert.Equal(0, ShownFlatBelowTheEye(0.1f));
    });

    [Fact]
    public void AnOutlineRunsJustOutsideTheSilhouette() => InWindow(host =>
    {
        var yard = new Yard(host);
        var ground = yard.ColorAt(-1.1f, 4, 0);
        var outline = yard.Roof.SceneObject.Add(new Outline { Width = 12, Color = new Color(0, 1, 0) });
        // At height 4 a unit spans 180 / 6 = 30 pixels: the readings lie 3 pixels outside the
        // roof's edge, 3 inside it and 12 outside.
        Assert.Equal(outline.Color, yard.ColorAt(-1.1f, 4, 0));
        Assert.True(yard.ColorAt(-0.9f, 4, 0) is { R: > 0.5f, G: < 0.1f });
        Assert.Equal(ground, yard.ColorAt(-1.4f, 4, 0));

        outline.DestroyNow();
        Assert.Equal(ground, yard.ColorAt(-1.1f, 4, 0));
    });

    [Fact]
    public void MaterialsAndVolumesChangeWhatIsSeen() => InWindow(host =>
    {
        var yard = new Yard(host);
        var paint = yard.Roof.Materials[0]!;
        var ground = yard.ColorAt(-4, 0, 0);
        Color RoofIn(Material? material)
        {
            yard.Roof.Materials[0] = material;
            return yard.ColorAt(0, 4, 0);
        }

        var clear = new Texture("Clear", 1, 1, [new Color32(255, 255, 255, 0)]);
        Assert.Equal(new Color(1, 0, 1), RoofIn(paint with { Shader = Shader.Error }));
        Assert.Equal(ground, RoofIn(null));
        Assert.Equal(ground, RoofIn(paint with { Blend = BlendMode.Cutout, MainTexture = clear }));
        // Half of the roof's green, which is 0, and half of the ground's make half the ground's.
        Assert.Equal(ground.G / 2, RoofIn(paint with { Blend = BlendMode.Transparent, Color = new Color(1, 0, 0, 0.5f) }).G, 0.02f);
        Assert.True(RoofIn(paint with { Emission = new Color(0, 1, 0) }).G > 0.8f);

        var (balance, gamma) = (new WhiteBalance { Temperature = 4 }, new LiftGammaGain());
        // The volume goes on using these two objects, so setting their values later changes the
        // next frame.
        yard.Root.Add(new Volume(balance, gamma));
        Assert.True(yard.ColorAt(-4, 0, 0) is var day && day.R > day.B + 0.02f);
        balance.Temperature = -8;
        Assert.True(yard.ColorAt(-4, 0, 0) is var night && night.B > night.R + 0.04f);
        gamma.Gamma = new Vector4(1, 1, 1, -0.5f);
        Assert.True(yard.ColorAt(-4, 0, 0).G < ground.G - 0.1f);
    });

    [Fact]
    public void TheSceneStillShowsThroughAHoleInAPictureThatFillsTheWindow() => InWindow(host =>
    {
        var yard = new Yard(host);
        var ground = yard.ColorAt(-4, 0, 0);
        // The left half is red but wholly clear, so red on the screen would mean that its alpha
        // was ignored. Point filtering keeps the halves from mixing.
        var halves = new Texture("Halves", 2, 1, [new Color32(255, 0, 0, 0), new Color32(0, 255, 0)]) { Filter = TextureFilter.Point };
        var cover = new SceneObject("Cover").With(UIRect.Fill(), new Image { Sprite = new Sprite(halves) });
        yard.Root.AddChild(new SceneObject("Canvas").With(new Canvas(), cover));
        Assert.Equal((ground, new Color(0, 1, 0)), (yard.ColorAt(-4, 0, 0), yard.ColorAt(4, 0, 0)));
    });

    [Fact]
    public void ChineseRichTextIsDrawnOverTheSceneStrokeByStroke() => InWindow(host =>
    {
        var label = new Label { Text = "<color=#00FF00>一</color><color=#FFFF00>三</color>", Size = 200 };
        new Yard(host).Root.AddChild(new SceneObject("Canvas").With(new Canvas(), new SceneObject("Text").With(UIRect.Fill(), label)));
        host.RunFrame();
        var pixels = host.Capture().ReadPixels();

        // A missing glyph's box would cross either column twice.
        int StrokesDown(int x, Color32 ink) =>
            Enumerable.Range(1, Size.Y - 1).Count(y => pixels[y * Size.X + x] == ink && pixels[(y - 1) * Size.X + x] != ink);
        // What is counted is ink that starts below a pixel of another colour, so a stroke counts
        // once however thick it is: 一 has one, 三 has three.
        Assert.Equal(1, StrokesDown(Size.X / 2 - 50, new Color32(0, 255, 0)));
        Assert.Equal(3, StrokesDown(Size.X / 2 + 50, new Color32(255, 255, 0)));
    });
}
