namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Which of the things that a glitch could affect it does: all, or each with a chance of one half.</summary>
public enum ObjectSelectMode { All, Random }
