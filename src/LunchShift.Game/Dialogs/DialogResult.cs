namespace LunchShift.Game.Dialogs;

/// <summary>How a dialog was closed. <see cref="None"/> means that none was opened.</summary>
public enum DialogResult { None, Confirm, Cancel, Close }
