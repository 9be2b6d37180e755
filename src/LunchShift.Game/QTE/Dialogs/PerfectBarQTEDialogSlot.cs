using R3;

namespace LunchShift.Game.QTE.Dialogs;

/// <summary>One slot of the bar: its hue tells what a hit is worth, its brightness how near the pointer is.</summary>
public sealed class PerfectBarQTEDialogSlot : Component
{
    public Color lowColor = new(1, 0, 0);
    public Color highColor = new(0, 1, 0);
    public readonly ReactiveProperty<float> progress = new(0);
    public readonly ReactiveProperty<float> light = new(1);

    IDisposable? subscription;

    protected override void OnCreate()
    {
        var image = SceneObject.Require<Image>();
        subscription = progress.CombineLatest(light, ColorOf).Subscribe(color => image.Color = color);
    }

    protected override void OnDestroy() => subscription?.Dispose();

    Color ColorOf(float worth, float brightness)
    {
        var (low, high) = (lowColor.ToHsv(), highColor.ToHsv());
        return Color.FromHsv(
            Scalar.Lerp(low.Hue, high.Hue, worth), Scalar.Lerp(low.Saturation, high.Saturation, worth), Scalar.Clamp01(brightness));
    }
}
