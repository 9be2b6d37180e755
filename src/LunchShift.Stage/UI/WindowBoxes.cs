using LunchShift.Stage.Device;
using LunchShift.Stage.Input;

namespace LunchShift.Stage.UI;

/// <summary>A message box that is waiting for its answer.</summary>
public sealed record OpenMessage(string Title, string Text, IReadOnlyList<string> Buttons, Action<int> Answer);

/// <summary>The system's boxes, drawn inside the game's window. They take the keys, free the cursor and outlive scenes.</summary>
public sealed class WindowBoxes : ISystemBoxes
{
    const int Dismissed = -1;

    readonly List<OpenMessage> messages = [];
    readonly List<IProgressBox> bars = [];

    /// <summary>The message in front, if one is open.</summary>
    public OpenMessage? Message => messages.Count > 0 ? messages[^1] : null;

    /// <summary>The progress box in front, if one is open.</summary>
    public IProgressBox? Progress => bars.Count > 0 ? bars[^1] : null;

    public Job<int> ShowMessage(string title, string message, IReadOnlyList<string> buttons, bool isWarning)
    {
        var answered = new Promise<int>();
        var open = new OpenMessage(title, message, buttons, answered.Resolve);
        var box = WindowBoxLook.Message(open, isWarning, () => answered.Resolve(Dismissed));
        Open(box, messages, open);

        // Registered first, so the box is gone by the time its opener hears the answer.
        answered.OnCompleted(() => Close(box, messages, open));
        return answered;
    }

    public IProgressBox ShowProgress(string title, string message)
    {
        var box = WindowBoxLook.Progress(title, message);
        var bar = new ProgressBox(box.GetInChildren<Slider>()!, closing => Close(box, bars, closing));
        Open(box, bars, bar);
        return bar;
    }

    void Open<T>(SceneObject box, List<T> list, T entry)
    {
        Scene.Keep(box);
        list.Add(entry);
        World.Current.Input.Modal = OnKey;
    }

    void Close<T>(SceneObject box, List<T> list, T entry)
    {
        if (!list.Remove(entry)) return;
        box.DestroyNow();
        if (messages.Count + bars.Count == 0) World.Current.Input.Modal = null;
    }

    void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape) Message?.Answer(key == Key.Enter ? 0 : Dismissed);
    }

    sealed class ProgressBox(Slider bar, Action<IProgressBox> close) : IProgressBox
    {
        public int Percent
        {
            get => (int)bar.Value;
            set => bar.Value = value;
        }

        public void Close() => close(this);
    }
}
