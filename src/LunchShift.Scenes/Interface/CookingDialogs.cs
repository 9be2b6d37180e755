/*
 * Builds the cards for the four quick-time dialogs. Each public method makes its dialog component
 * with the controls that it drives, puts those same controls into a playfield, and hands both to
 * Frame, which adds the tip and the progress meter. A control therefore has to be set in the
 * dialog and hung in the tree, or it would be driven unseen. Keys and marks are animated by
 * triggers and flags that go by name.
 */
using LunchShift.Game.QTE.Dialogs;
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The four quick-time dialogs. Each is a card at the foot of the screen, under the station being worked.</summary>
static class CookingDialogs
{
    /// <summary>
    /// At these widths 320 / 20 = 16 slots fill the bar from end to end.
    /// </summary>
    const float Width = 504, KeySize = 66, BarWidth = 320, SlotWidth = 20;
    /// <summary>
    /// The {0} is still open after a tip has taken this in, since interpolation leaves inserted
    /// braces alone. The key's name can be formatted in later.
    /// </summary>
    static readonly string HintKey = Utils.WrapWithColorTag("{0}", Theme.Accent);

    public static SceneObject KeyArray()
    {
        // The empty playfield is itself the container for the keys made from the template.
        var keys = Playfield();
        var dialog = new KeyArrayQTEDialog { keyButtonTemplate = new Template(LitKey), keysContainer = keys };
        return Frame(dialog, "哪个键亮了，就按哪个键", keys);
    }

    public static SceneObject QuickHit()
    {
        var button = new QuickHitQTEDialogButton { keyText = Bold("", 28, Theme.BrightPaper) };
        var blow = Pulse(QuickHitQTEDialogButton.HitTrigger, 0.92f);
        var key = KeyCap("Key", UIRect.Sized(240, KeySize), button.keyText, isPrimary: true).With(blow, button);
        return Frame(new QuickHitQTEDialog { button = button }, $"连按 {HintKey}，越快越好！", Playfield(key));
    }

    public static SceneObject PerfectBar()
    {
        // The sound ranges meet at 0.1 and 0.6 and cover 0 to 1 without a gap. Low is good: 0.05
        // sounds perfect, 0.3 good and 0.8 poor.
        var dialog = new PerfectBarQTEDialog
        {
            slotTemplate = new Template(Slot),
            progressBar = Node("Slots", Row(0)),
            pointerSlider = Pointer(),
            hitButton = HitButton(),
            hitAudios = new() { [(0, 0.1f)] = "Hits/Perfect", [(0.1f, 0.6f)] = "Hits/Good", [(0.6f, 1)] = "Hits/Poor" },
        };
        var bar = dialog.pointerSlider.SceneObject;
        // Pointer has already hung the needle in the bar. Index 0 puts the slots ahead of it, so
        // that they lie behind the needle.
        bar.AddChild(dialog.progressBar).SiblingIndex = 0;
        return Frame(dialog, $"指针走到绿色时，敲一下 {HintKey}", Playfield(bar, dialog.hitButton.SceneObject));
    }

    public static SceneObject RollingPointer()
    {
        var dialog = new RollingPointerQTEDialog { pointerSlider = Pointer(), stepTemplate = new Template(Mark), hitButton = HitButton() };
        var bar = dialog.pointerSlider.SceneObject;
        // Drawn in by 13 above and below, the track is 40 - 26 = 14 high, and a radius of 7 rounds
        // its ends fully. It reaches 6 past the bar on either side.
        bar.AddChild(Node("Track", UIRect.Fill(-6, 13), Box(Theme.Shade, 7)));
        return Frame(dialog, $"指针每碰到一个圆点，就敲一下 {HintKey}", Playfield(bar, dialog.hitButton.SceneObject));
    }

    static SceneObject Frame<T>(SimQTEDialog<T> dialog, string tip, SceneObject playfield) where T : class, IQTEStep
    {
        (dialog.tipText, dialog.tipLabel) = (tip, Bold("", 21, Theme.Ink));
        dialog.progressSlider = Meter("Progress", UIRect.Across(0, 12), Theme.Jade);
        // The centre lies 90 above the margin, half the height of 180, so the lower edge rests on
        // the margin. A change of height needs the 90 changed with it.
        return Node(
            dialog.GetType().Name,
            UIRect.At(Anchor.Bottom, 0, Theme.Margin + 90, Width, 180).PivotedAt(Anchor.Center),
            Card(),
            Column(14, 28),
            dialog,
            Paragraph("Tip", dialog.tipLabel),
            playfield,
            dialog.progressSlider.SceneObject);
    }

    static SceneObject Playfield(params ReadOnlySpan<Entity> parts) => Node("Playfield", UIRect.Across(0, 74), Row(20)).With(parts);

    static SceneObject LitKey()
    {
        var button = new KeyArrayQTEDialogButton { keyText = Bold("", 30, Theme.FaintInk) };
        // Each track has one value at time 0, so this is a pose to hold rather than a movement.
        // "Face" and "Caption" must match the names of nodes inside the key cap.
        var lit = new AnimationClip(
            "Lit",
            new Track("", Channel.Scale, (0, new Vector4(1.14f))),
            new Track("", Channel.Tint, (0, Theme.DeepAccent.ToVector())),
            new Track("Face", Channel.Tint, (0, Theme.Accent.ToVector())),
            new Track("Caption", Channel.Tint, (0, Theme.BrightPaper.ToVector())));
        var state = new AnimatorState(lit) { When = animator => animator.GetBool(KeyArrayQTEDialogButton.ActiveParameter) };
        return KeyCap("Key", UIRect.Sized(KeySize, KeySize), button.keyText).With(AtRestOr(state, crossFade: 0.07f), button);
    }

    static Button HitButton() =>
        KeyCap("Key", UIRect.Sized(108, 58), Bold("", 22, Theme.BrightPaper), isPrimary: true).Add(new Button());

    /// <summary>A needle that moves along a bar.</summary>
    static Slider Pointer()
    {
        var needle = Node(
            "Needle",
            UIRect.Sized(6, 54),
            Box(Theme.Ink, 3),
            Node("Head", UIRect.At(Anchor.Top, 0, 8, 20, 14), Sign(Icons.Down, Theme.Ink)));
        // The needle is a slider that the player cannot drag. Without the last setting it would
        // look disabled.
        return Node("Bar", UIRect.Sized(BarWidth, 40), needle)
            .Add(new Slider { Handle = needle.Rect, Interactable = false, DimsWhenDisabled = false });
    }

    /// <summary>
    /// The ring is 2 thick and starts 1 outside the slot, so it covers 1 of the slot's own edge.
    /// Slots that touch thus seem to stand 2 apart.
    /// </summary>
    static SceneObject Slot() => Node(
        "Slot",
        UIRect.Sized(SlotWidth, 40),
        Box(Color.White, 6),
        new PerfectBarQTEDialogSlot { lowColor = Theme.Accent, highColor = Color.Hex(0x4FC46A) },
        Node("Gap", UIRect.Fill(-1, -1), Ring(Theme.Paper, 7, 2)));

    static SceneObject Mark() => Node(
        "Mark",
        UIRect.At(Anchor.Left, 0, 0, 30, 30).PivotedAt(Anchor.Center),
        Box(Theme.Gold, 15),
        Pulse(RollingPointerQTEDialogStep.HitTrigger, 1.45f),
        new RollingPointerQTEDialogStep { color = Theme.Jade, dropPosition = new Vector2(0, -44) });

    /// <summary>Jumps to a scale at a trigger, and eases back.</summary>
    static Animator Pulse(string trigger, float scale)
    {
        // Full scale comes at time 0 and the normal size after 0.15. With no cross-fade the jump
        // is not softened.
        var clip = new AnimationClip(trigger, new Track("", Channel.Scale, (0, new Vector4(scale)), (0.15f, Vector4.One)));
        return AtRestOr(new AnimatorState(clip) { Trigger = trigger }, crossFade: 0);
    }

    /// <summary>
    /// The second state has an empty clip and no condition: the rest to which the animator returns.
    /// </summary>
    static Animator AtRestOr(AnimatorState state, float crossFade) =>
        new(new AnimatorController(state, new AnimatorState(new AnimationClip("Rest"))) { CrossFade = crossFade }) { InRealTime = true };
}
