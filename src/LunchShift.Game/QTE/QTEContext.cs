using TemplatesDatabase;

namespace LunchShift.Game.QTE;

/// <summary>What a running step writes and its dialog reads.</summary>
public sealed class QTEContext
{
    /// <summary>1 means complete; some kinds go beyond it.</summary>
    public float Progress { get; set; }

    public Key HintKey { get; set; }
    public bool IsRunning { get; set; }

    /// <summary>Values that only one kind and its dialog know.</summary>
    public ValuesDictionary Appended { get; } = [];

    public void Reset()
    {
        (IsRunning, Progress, HintKey) = (false, 0, Key.None);
        Appended.Clear();
    }
}
