namespace LunchShift.Game.Dialogs;

/// <summary>A row of the settings page.</summary>
public interface IDescriptor
{
    /// <summary>The type of value that it edits.</summary>
    Type TargetType { get; }

    void Bind(string summary, object? reactiveValue);
}
