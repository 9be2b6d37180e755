namespace LunchShift.Stage.Resources;

/// <summary>Something in the content folder is missing or malformed. The message names the file.</summary>
public sealed class ContentException(string fileName, string problem, Exception? cause = null) : Exception($"{fileName}: {problem}", cause);
