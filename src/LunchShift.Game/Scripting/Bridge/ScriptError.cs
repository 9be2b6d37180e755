namespace LunchShift.Game.Scripting.Bridge;

/// <summary>A script's mistake, which reaches it as a Lua error with just this message.</summary>
sealed class ScriptError(string message) : Exception(message);
