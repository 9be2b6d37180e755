namespace LunchShift.Game.Dialogs;

/// <summary>A row with a dropdown, for an enumeration of any type.</summary>
public sealed class EnumDescriptor : Component, IDescriptor
{
    public required Label summaryText;
    public required Dropdown dropdown;

    IDisposable? subscription;

    public Type TargetType => typeof(Enum);

    public void Bind(string summary, object? reactiveValue)
    {
        summaryText.Text = summary;
        subscription = dropdown.BindEnumBidirectional(reactiveValue);
    }

    protected override void OnDestroy() => subscription?.Dispose();
}
