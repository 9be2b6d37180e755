/*
 * Polls GameTime every frame, passing progress straight to the slider but the day through a
 * reactive property, so that the label is rewritten only when the day changes.
 */
using R3;

namespace LunchShift.Game.UI;

/// <summary>Shows the day's number and how much of the shift has passed.</summary>
public sealed class DatePanelUI : Component
{
    public required Label dateText;
    public required Slider timeSlider;

    readonly ReactiveProperty<int> reactiveDate = new(0);
    IDisposable? subscription;

    public void UpdateText(int date) => dateText.Text = $"第<size=32> {date} </size>天";

    public void UpdateProgress(float progress) => timeSlider.Value = progress;

    /// <summary>
    /// Subscribing delivers the present value at once, so the label is filled on enabling, with 0
    /// the first time.
    /// </summary>
    protected override void OnEnable() => subscription = reactiveDate.Subscribe(UpdateText);

    protected override void Update()
    {
        var time = GameTime.GetInstance()!;
        reactiveDate.Value = time.Day;
        UpdateProgress(time.GetWorkProgress());
    }

    protected override void OnDisable() => subscription?.Dispose();
}
