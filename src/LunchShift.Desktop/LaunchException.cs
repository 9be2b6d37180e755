namespace LunchShift.Desktop;

/// <summary>The game cannot start on this machine as it stands. The message is one line, for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
