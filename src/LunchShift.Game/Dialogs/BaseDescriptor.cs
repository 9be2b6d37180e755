using R3;

namespace LunchShift.Game.Dialogs;

/// <summary>A row for reactive values of one type. It ignores any other.</summary>
public abstract class BaseDescriptor<T> : Component, IDescriptor
{
    public required Label summaryText;

    protected IDisposable? subscription;

    public Type TargetType => typeof(T);

    public void Bind(string summary, object? reactiveValue)
    {
        if (reactiveValue is ReactiveProperty<T> value) BindCore(summary, value);
    }

    protected virtual void BindCore(string summary, ReactiveProperty<T> value) => summaryText.Text = summary;

    protected override void OnDestroy() => subscription?.Dispose();
}
