namespace Engine.Serialization;

/// <summary>Whether a reader creates a missing instance before reading into it.</summary>
public enum AutoConstructMode
{
    /// <summary>As <see cref="No"/>, but a derived type that borrows this type's serializer is created.</summary>
    NotSet,
    No,
    Yes,
}
