/*
 * Opens the settings page for each test and checks that its controls and SettingsManager follow
 * each other, and that closing the page saves the file or tells the player why it couldn't. The
 * last two tests need no page: they bind loose controls directly to see which values and types are
 * refused.
 */
using Newtonsoft.Json.Linq;
using R3;

namespace LunchShift.Game.Tests.Interface;

public sealed class SettingsPageTests : InterfaceTest
{
    public SettingsPageTests() => Presets.ShowSettingsDialog(HudCanvas, pauseGame: true);

    static SettingsManager Settings => SettingsManager.GetInstance()!;

    [Fact]
    public void EachKindOfControlChangesItsSettingAndThePageReopensWithTheNewValues()
    {
        // The middle of the track stands for 0.5, which the reopened page shows as 50%.
        Click("音乐音量/Slider/Track", Anchor.Center);
        Click("反转Y轴/Toggle");
        Click("帧率/Dropdown");
        Click("List/X120");
        Assert.Equal(0.5f, Settings.MusicVolume.Value, 0.001f);
        Assert.Equal((true, FrameRates.X120), (Settings.InvertYAxis.Value, Settings.TargetFrameRate.Value));

        Click("Close");
        Presets.ShowSettingsDialog(HudCanvas, pauseGame: true);
        Assert.Equal(
            ["全局音量", "音效音量", "音乐音量", "帧率", "匹配屏幕刷新率", "运动模糊", "视角灵敏度", "反转Y轴", "视野"],
            Find("Rows").Children.Select(row => row.Require("Summary").Require<Label>().Text));
        Assert.Equal(("50%", "X120"), (TextOf("音乐音量/Readout"), TextOf("帧率/Dropdown/Caption")));
    }

    [Fact]
    public void ClosingThePageWritesTheFileAtOnce()
    {
        Click("运动模糊/Toggle");
        // A change takes effect at once but reaches the disk only when the page closes.
        Assert.False(File.Exists(Settings.ConfigPath));

        Click("Close");
        Assert.Equal("False", (string?)JObject.Parse(File.ReadAllText(Settings.ConfigPath))["MotionBlur"]?["Value"]);
    }

    [Fact]
    public void ASaveThatFailsAsThePageClosesIsToldToThePlayer()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Settings.ConfigPath)!);
        // The link has the name of the temporary file that the save writes first, made of the
        // config path and the process ID, and leads to the Linux device on which every write fails
        // for lack of space. If the save names that file differently, this test no longer provokes
        // the failure.
        File.CreateSymbolicLink($"{Settings.ConfigPath}.{Environment.ProcessId}.tmp", "/dev/full");
        Click("运动模糊/Toggle");

        Click("Close");

        var note = Assert.IsType<TextDialog>(Dialogs.CurrentDialog);
        Assert.Equal("设置没能保存", note.title);
        // The player is told the cause and the folder, while the log keeps the system's own
        // message.
        Assert.All(["磁盘满了", Path.GetDirectoryName(Settings.ConfigPath)!], named => Assert.Contains(named, note.summary));
        Assert.Contains("the disk is full", TakeError());
        // The failed write stayed in the temporary file, so no damaged settings file is left.
        Assert.False(File.Exists(Settings.ConfigPath));
    }

    [Fact]
    public void AChangeFromOutsideMovesTheControlWithoutEchoUntilThePageIsClosed()
    {
        var slider = Find("视野/Slider").Require<Slider>();
        Settings.FOV.Value = 7;
        // The slider stops at its upper end of 1, but that must not be written back over the 7.
        Assert.Equal((1, 7), (slider.Value, Settings.FOV.Value));

        Click("Close");
        Settings.FOV.Value = 0;
        // Closing the page released the binding, so the old slider keeps its last value.
        Assert.Equal(1, slider.Value);
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    public void ANumberFieldDiscardsWhatItsTypeCannotHold(string text)
    {
        var (field, number) = (new TextField { ContentType = ContentType.IntegerNumber }, new ReactiveProperty<int>(3));
        using var binding = field.BindNumericBidirectional(number);
        field.Value = "42";
        field.Value = text;
        Assert.Equal($"Invalid input \"{text}\" discarded", TakeProblem());
        // Both sides keep the last good value: the field's text goes back to 42 instead of showing
        // what was refused.
        Assert.Equal(("42", 42), (field.Value, number.Value));
    }

    [Fact]
    public void AControlIsNotBoundToAValueOfTheWrongKind()
    {
        // A float doesn't fit this field, and a dropdown of enum names takes neither a plain
        // string nor a numeric property. Each is refused when it is bound, not at the first
        // change.
        Assert.Throws<InvalidOperationException>(() => new TextField().BindNumericBidirectional(new ReactiveProperty<float>()));
        Assert.Throws<ArgumentException>(() => new Dropdown().BindEnumBidirectional("text"));
        Assert.Throws<ArgumentException>(() => new Dropdown().BindEnumBidirectional(Settings.FOV));
    }
}
