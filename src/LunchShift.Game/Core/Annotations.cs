namespace LunchShift.Game.Core;

/// <summary>For those who write scripts: a Chinese caption for a manager or an event, and what the event's arguments are.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SummaryAttribute(string summary, string description = "") : Attribute
{
    public readonly string summary = summary;
    public readonly string description = description;
}

/// <summary>Tells an inspecting tool to show a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayOnlyAttribute : Attribute;

/// <summary>Tells an inspecting tool to show a class's properties as well as its fields.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisplayPropertiesAttribute : Attribute;
