/*
 * Checks the screen rectangles, line breaks and drawn quads that the interface produces from a
 * tree of elements. Each test adds elements under one canvas, runs a frame so that layout takes
 * place, then reads the rectangles or has the quads drawn into a shared list. Rectangles are in
 * window pixels measured from the bottom left, and apart from the test of window sizes, the
 * expected numbers are for a window of 1280 by 720.
 */
using LunchShift.Stage.Rendering;
using LunchShift.Stage.UI;

namespace LunchShift.Stage.Tests;

public sealed class UILayoutTests : WorldTest
{
    readonly SceneObject canvas;
    readonly List<Quad> quads = [];

    public UILayoutTests() => canvas = Spawn(new Canvas()).SceneObject;

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. A window of 640 by 1000 gives
    /// 0.5, so the left edge is 640 - (20 + 100) × 0.5 = 580 and the bottom edge 1000 - (20 + 50) ×
    /// 0.5 = 965.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 650, 1)]
    [InlineData(1920, 1080, 1740, 975, 1.5f)]
    [InlineData(640, 1000, 580, 965, 0.5f)]
    public void ARectangleKeepsToItsCornerAtAnyWindowSize(int width, int height, float x, float y, float scale)
    {
        Host.Device.SetResolution(new Vector2Int(width, height), ScreenMode.Windowed);
        var card = Add(UIRect.At(Anchor.TopRight, -20, -20, 100, 50));
        Host.RunFrame();
        Assert.Equal(new Rect(x, y, 100 * scale, 50 * scale), card.Rect.ScreenRect);
    }

    [Fact]
    public void AStackGrowsRoundItsActiveChildrenAndScalesAboutItsPivot()
    {
        // Padding leaves 100 of the stack's 120, so five characters of 20 fit on a line and six
        // need two lines, 40 high. The stack's height is then 10 + 30 + 10 + 40 + 10 = 100; the
        // inactive child adds neither its height nor a spacing.
        var label = new Label { Text = "一二三四五六", Size = 20, LineHeight = 1 };
        var stack = Add(
            UIRect.Sized(120, 0, Fit.Height),
            new Stack { Spacing = 10, Padding = new Vector2(10) },
            new SceneObject("Top").With(UIRect.Sized(40, 30)),
            new SceneObject("Off") { Active = false }.With(UIRect.Sized(40, 30)),
            new SceneObject("Text").With(UIRect.Across(0, 0, Fit.Height), label));
        Host.RunFrame();
        Assert.Equal(new Rect(580, 310, 120, 100), stack.Rect.ScreenRect);
        Assert.Equal(new Rect(590, 320, 100, 40), label.ScreenRect);

        // The pivot is the centre, (640, 360). The label's left edge is 50 from it and its bottom
        // edge 40, which double to 100 and 80 and give (540, 280).
        stack.LocalScale = new Vector3(2);
        Host.RunFrame();
        Assert.Equal(new Rect(540, 280, 200, 80), label.ScreenRect);
    }

    /// <summary>
    /// A line holds five full-width characters or ten of these Latin letters. A full stop may not
    /// begin a line nor an opening bracket end one, so a character moves down with them. A word
    /// stays whole unless it is longer than a line. Known tags take no room but their size counts:
    /// 20 + 20 + 40 leaves too little for another 40. An unknown tag is plain text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五。六", "一二三四|五。六")]
    [InlineData("一二三四（五）", "一二三四|（五）")]
    [InlineData("一二三 Space 键", "一二三|Space 键")]
    [InlineData("abcdefghijklm", "abcdefghij|klm")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("<color=#FF0000><b>一二</b></color><size=40>三四</size>五", "一二三|四五")]
    [InlineData("a<x>b", "a<x>b")]
    public void LinesBreakByTheRulesOfChinese(string text, string lines)
    {
        var label = new Label { Text = text, Size = 20 };
        Add(UIRect.Sized(100, 100), label);
        Host.RunFrame();
        Assert.Equal(lines.Split('|'), label.GetLines());
    }

    [Fact]
    public void OnlyVisibleCharactersAreDrawnInTheirOwnColourAndTheirGroupsAlpha()
    {
        Add(new CanvasGroup { Alpha = 0.2f }, new Label { Text = "一<color=#FF0000>二三</color>", VisibleCharacters = 2 });
        Draw();
        // Tags do not count towards the two visible characters, so the third is left out. The
        // group's alpha of 0.2 becomes 0.2 × 255 = 51.
        Assert.Equal([new Color32(255, 255, 255, 51), new Color32(255, 0, 0, 51)], quads.Select(quad => quad.Color));
    }

    [Fact]
    public void ClippingCutsThePictureRatherThanSqueezingIt()
    {
        var picture = new Image { Sprite = new Sprite(new Texture("Picture", 10, 10, new Color32[100])) };
        var window = Add(UIRect.At(Anchor.BottomLeft, 0, 0, 50, 20));
        window.Rect.Clips = true;
        window.AddChild("Picture").With(UIRect.At(Anchor.BottomLeft, 0, 0, 100, 100), picture);
        Draw();
        // Ten units show one texel, so the window of 50 by 20 shows 5 by 2 of them. Texture rows
        // count from the top, so the bottom two of ten start at 8.
        Assert.Equal((new Rect(0, 0, 50, 20), new Rect(0, 8, 5, 2)), (Assert.Single(quads).Area, quads[0].Source));
    }

    [Fact]
    public void NeitherStandingStillNorScalingAllocatesOrRasterises()
    {
        var card = Add(
            UIRect.Sized(0, 0, Fit.Both),
            new Image { Shape = new RoundedBox(12), Shadow = 10 },
            new Stack(),
            new Button { HoverColor = Color.Black },
            new SceneObject("Text").With(UIRect.Sized(0, 0, Fit.Both), new Label { Text = "第<size=32> 1 </size>天" }));
        // Two frames run before measuring, so that work done once, such as rasterising the text
        // and growing the lists, is not counted.
        Draw();
        Draw();
        var (version, allocated) = (quads[0].Texture!.Version, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 100; i++)
        {
            // The integer division i / 50 is 0 for the first fifty rounds, which keeps the scale
            // at 1, and 1 afterwards, when the scale runs from 1.5 to 1.99.
            card.LocalScale = new Vector3(1 + i / 50 * i / 100f);
            Draw();
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, quads[0].Texture!.Version);
    }

    SceneObject Add(params ReadOnlySpan<Entity> parts) => canvas.AddChild(new SceneObject("Element").With(parts));

    void Draw()
    {
        Host.RunFrame();
        Host.World.UI.Draw(quads);
    }
}
