/*
 * Links a toggle to a reactive bool, storing the binding in the field that the base class disposes
 * in OnDestroy.
 */
using R3;

namespace LunchShift.Game.Dialogs;

/// <summary>A row with a switch.</summary>
public sealed class BoolDescriptor : BaseDescriptor<bool>
{
    public required Toggle toggle;

    protected override void BindCore(string summary, ReactiveProperty<bool> value)
    {
        base.BindCore(summary, value);
        subscription = toggle.BindBoolBidirectional(value);
    }
}
