namespace LunchShift.Stage.UI;

/// <summary>A number between two ends, shown by a fill that grows to the right and a handle at its tip.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragHandler
{
    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; set; }
    public UIRect? Fill { get; init; }
    public UIRect? Handle { get; init; }

    /// <summary>Tells how far along it stands, in percent.</summary>
    public Label? Readout { get; init; }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var track = Handle?.SceneObject.Parent?.Rect.ScreenRect ?? ScreenRect;
        if (Interactable && track.Width > 0) Value = Scalar.Lerp(Min, Max, (e.Position.X - track.X) / track.Width);
    }

    protected override float Constrain(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void Show()
    {
        var share = Scalar.Clamp01((Value - Min) / (Max - Min));
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
        Readout?.Text = $"{share * 100:F0}%";
    }
}
