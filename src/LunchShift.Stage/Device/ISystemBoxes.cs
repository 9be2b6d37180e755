namespace LunchShift.Stage.Device;

/// <summary>Boxes that belong to the system rather than the game, and stand in front of it.</summary>
public interface ISystemBoxes
{
    /// <summary>Completes on the main loop with the index of the button pressed, or -1 when the box was dismissed.</summary>
    Job<int> ShowMessage(string title, string message, IReadOnlyList<string> buttons, bool isWarning);

    /// <summary>Shows a bar that the player cannot dismiss.</summary>
    IProgressBox ShowProgress(string title, string message);
}

public interface IProgressBox
{
    /// <summary>Kept within 0..100.</summary>
    int Percent { get; set; }

    void Close();
}
