namespace LunchShift.Ink;

/// <summary>A story that cannot be read, or that goes wrong while it plays.</summary>
public sealed class InkException(string message, Exception? cause = null) : Exception(message, cause);
