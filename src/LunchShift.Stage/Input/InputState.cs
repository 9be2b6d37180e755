/*
 * Queues host reports through its public methods and changes nothing until Update, which clears
 * the last frame's presses, releases and movement, plays the reports in order and evaluates the
 * actions. Keyboard, Mouse and Touchscreen read the result. Held keys, live touches and the mouse
 * button carry over between frames. While the device blocks input and no modal box is up,
 * everything held is let go, and only the mouse position still follows the host.
 */
using LunchShift.Stage.Device;

namespace LunchShift.Stage.Input;

/// <summary>Collects what the host reports between frames and plays it, in order, as the next frame begins.</summary>
public sealed class InputState(IDevice device)
{
    /// <summary>The finger that the mouse stands for on a phone.</summary>
    const int MouseTouchID = 1;

    readonly Queue<Report> reports = new();
    bool isMouseDown;

    enum Kind { Key, Character, MouseMove, MouseButton, Scroll, Touch, FocusLost }

    /// <summary>Whether the host should hide and hold the cursor now.</summary>
    public bool IsCursorCaptured => WantsCursorLocked && !device.IsPhone && Modal is null;

    /// <summary>Set while a system box is up: it gets the key presses instead of the game, and the cursor is free.</summary>
    internal Action<Key>? Modal { get; set; }

    internal bool WantsCursorLocked { get; set; }
    internal HashSet<Key> HeldKeys { get; } = [];
    internal List<Key> PressedKeys { get; } = [];
    internal List<Key> ReleasedKeys { get; } = [];
    internal List<char> TypedCharacters { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal List<PointerChange> PointerChanges { get; } = [];
    internal Roster<InputAction> Actions { get; } = new();
    internal Vector2 MousePosition { get; private set; } = (Vector2)device.Display.Size / 2;
    internal Vector2 MouseDelta { get; private set; }
    internal float MouseScroll { get; private set; }

    bool IsBlocked => device.IsInputBlocked && Modal is null;

    public void SetKey(Key key, bool isDown) => reports.Enqueue(new Report(Kind.Key, (int)key, isDown));

    public void Type(char character) => reports.Enqueue(new Report(Kind.Character, character));

    /// <summary>Both in pixels, with +Y up. While the cursor is captured only the movement means anything.</summary>
    public void MoveMouse(Vector2 position, Vector2 delta) => reports.Enqueue(new Report(Kind.MouseMove, Position: position, Delta: delta));

    public void SetMouseButton(bool isDown) => reports.Enqueue(new Report(Kind.MouseButton, IsDown: isDown));

    public void Scroll(float notches) => reports.Enqueue(new Report(Kind.Scroll, Delta: new Vector2(0, notches)));

    /// <summary>Puts a finger down, moves it or lifts it.</summary>
    public void SetTouch(int id, Vector2 position, bool isDown) => reports.Enqueue(new Report(Kind.Touch, id, isDown, position));

    /// <summary>Lets go of everything held, whose release the window would never hear of.</summary>
    public void LoseFocus() => reports.Enqueue(new Report(Kind.FocusLost));

    internal void Update()
    {
        ForgetLastFrame();
        while (reports.TryDequeue(out var report)) Play(report);
        // Lets go of what was held before the block began, since Play drops the releases that
        // arrive during it.
        if (IsBlocked) ReleaseEverything();
        EvaluateActions();
    }

    void ForgetLastFrame()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        TypedCharacters.Clear();
        PointerChanges.Clear();
        (MouseDelta, MouseScroll) = (Vector2.Zero, 0);
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        // A finger that sends no report this frame must read as still, so Began and Moved both
        // fall back to Stationary.
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    void Play(Report report)
    {
        // The order of the cases matters: moves and lost focus come before the IsBlocked case,
        // which drops the rest. While a modal box is up, a character matches no case and is
        // dropped.
        switch (report.Kind)
        {
            case Kind.MouseMove: PlayMouseMove(report.Position, report.Delta); break;
            case Kind.FocusLost: ReleaseEverything(); break;
            case var _ when IsBlocked: break;
            case Kind.Key: PlayKey((Key)report.Code, report.IsDown); break;
            case Kind.Character when Modal is null: TypedCharacters.Add((char)report.Code); break;
            case Kind.MouseButton: PlayMouseButton(report.IsDown); break;
            case Kind.Scroll: MouseScroll += report.Delta.Y; break;
            case Kind.Touch: PlayTouch(report.Code, report.Position, report.IsDown); break;
        }
    }

    void PlayKey(Key key, bool isDown)
    {
        // Only presses go to the box. Releases pass on, so that a key held when the box opened
        // does not stay held.
        if (isDown && Modal is not null)
        {
            Modal(key);
            return;
        }

        // Add and Remove return false when nothing changes, so a repeated press, or the release of
        // a key not held, stops here.
        if (!(isDown ? HeldKeys.Add(key) : HeldKeys.Remove(key))) return;
        (isDown ? PressedKeys : ReleasedKeys).Add(key);
        // Evaluated after each key, so that the actions see a press and its release even when both
        // arrive in one frame.
        EvaluateActions();
    }

    void PlayMouseMove(Vector2 position, Vector2 delta)
    {
        if (!IsCursorCaptured) MousePosition = position;
        if (IsBlocked || Modal is not null) return;
        if (!device.IsPhone) MouseDelta += delta;
        else if (isMouseDown) PlayTouch(MouseTouchID, position, true);
    }

    void PlayMouseButton(bool isDown)
    {
        // A press dropped during a block leaves the field false, so its later release is ignored
        // too.
        if (isDown == isMouseDown) return;
        isMouseDown = isDown;
        if (device.IsPhone) PlayTouch(MouseTouchID, MousePosition, isDown);
        else PointerChanges.Add(new PointerChange(PointerChange.MouseID, MousePosition, isDown));
    }

    void PlayTouch(int id, Vector2 position, bool isDown)
    {
        // Searches past ended entries, so an ID lifted and put down again within one frame gets a
        // second entry, and the first keeps its Ended phase.
        var index = Touches.Count - 1;
        while (index >= 0 && (Touches[index].ID != id || Touches[index].Phase == TouchPhase.Ended)) index--;
        // True for a new finger coming down or a live one lifting. A move, or a lift with no live
        // touch, records no change.
        if (index < 0 == isDown) PointerChanges.Add(new PointerChange(id, position, isDown));
        if (index < 0)
        {
            if (isDown) Touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            return;
        }

        var touch = Touches[index];
        var hasMoved = touch.Phase != TouchPhase.Began && position != touch.Position;
        var phase = !isDown ? TouchPhase.Ended : hasMoved ? TouchPhase.Moved : touch.Phase;
        // Adds up the frame's moves: from x = 10 to 15 and then to 12, Delta.X becomes 5, then 5 +
        // 12 - 15 = 2.
        Touches[index] = new Touch(id, position, touch.Delta + position - touch.Position, phase);
    }

    void ReleaseEverything()
    {
        while (HeldKeys.Count > 0) PlayKey(HeldKeys.First(), false);
        PlayMouseButton(false);
        for (var i = 0; i < Touches.Count; i++) PlayTouch(Touches[i].ID, Touches[i].Position, false);
    }

    void EvaluateActions()
    {
        foreach (var action in Actions) action.Evaluate();
    }

    /// <summary>
    /// Code holds the key, the character or the touch ID, depending on Kind; Scroll carries its
    /// notches in Delta.Y.
    /// </summary>
    readonly record struct Report(Kind Kind, int Code = 0, bool IsDown = false, Vector2 Position = default, Vector2 Delta = default);
}
