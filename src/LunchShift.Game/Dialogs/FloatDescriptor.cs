/*
 * Links a slider to a reactive float, storing the binding in the field that the base class
 * disposes in OnDestroy.
 */
using R3;

namespace LunchShift.Game.Dialogs;

/// <summary>A row with a slider.</summary>
public sealed class FloatDescriptor : BaseDescriptor<float>
{
    public required Slider slider;

    protected override void BindCore(string summary, ReactiveProperty<float> value)
    {
        base.BindCore(summary, value);
        subscription = slider.BindNumericBidirectional(value);
    }
}
