namespace LunchShift.Stage.UI;

/// <summary>A control that holds a value and reports each change of it, whoever made it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    T current = initial;

    public SceneEvent<T> OnValueChanged { get; } = new();

    public T Value
    {
        get => current;
        set
        {
            var previous = current;
            SetQuietly(value);
            if (!EqualityComparer<T>.Default.Equals(previous, current)) OnValueChanged.Invoke(current);
        }
    }

    /// <summary>Changes the value without reporting it.</summary>
    public void SetQuietly(T value)
    {
        current = Constrain(value);
        Show();
    }

    protected override void OnEnable() => Show();

    protected virtual T Constrain(T value) => value;

    /// <summary>Brings its parts in line with the value.</summary>
    protected abstract void Show();
}
