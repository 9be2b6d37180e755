namespace LunchShift.Stage.UI;

/// <summary>Offers a static method without parameters as a command of the debug console.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string name) : Attribute
{
    public string Name => name;
}
