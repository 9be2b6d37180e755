namespace LunchShift.Stage.Navigation;

/// <summary>How much care an agent takes not to walk into people.</summary>
public enum Avoidance { None, High }
