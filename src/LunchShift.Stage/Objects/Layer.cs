namespace LunchShift.Stage.Objects;

/// <summary>A group of objects that ray casts can pick or pass through.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static readonly Layer Default = new(0, "Default");

    /// <summary>No ray hits what is on this layer, whatever its mask.</summary>
    public static readonly Layer IgnoreRaycast = new(2, "Ignore Raycast");
}
