/*
 * Keeps one settled character in charContainer. For a change it builds a column of the characters
 * from the old to the new, slides it, and then replaces it with the new one alone. SetChar starts
 * the roll and Settle ends it; both empty the container through Clear first. OnCreate settles the
 * first character, or switches the component off if the template or container is missing.
 */
namespace LunchShift.Game.UI;

/// <summary>Shows one character, and rolls to another through all those in between.</summary>
public sealed class AsciiRollerUI : Component
{
    public Template? charSlotTemplate;
    public UIRect? charContainer;
    public float rollDuration = 0.6f;
    public float charSpacing = 36;
    public Ease rollEase = Ease.InOutCubic;
    public char currentChar = '0';

    Tween? rollTween;

    public void SetChar(char newChar)
    {
        if (charSlotTemplate is null || charContainer is null || (newChar == currentChar && rollTween is not { IsPlaying: true })) return;
        // currentChar keeps the old value until a roll ends, so asking for it in mid-roll calls
        // the roll off and snaps back.
        if (newChar == currentChar)
        {
            Settle(newChar);
            return;
        }

        Clear();
        var (direction, count) = (Math.Sign(newChar - currentChar), Math.Abs(newChar - currentChar));
        var rollingGroup = charContainer.SceneObject.AddChild("RollingGroup");
        // From '3' to '5' the direction is 1 and the count 2: with a spacing of 36 the characters
        // sit at 0, -36 and -72, and moving the group by 72 brings '5' to 0.
        for (var k = 0; k <= count; k++) AddDisplay(rollingGroup, (char)(currentChar + direction * k), -k * charSpacing);
        rollTween = this.Animate().Move(rollingGroup.Rect, new Vector2(0, count * charSpacing), rollDuration, rollEase)
            .Then(() => Settle(newChar));
    }

    protected override void OnCreate()
    {
        charContainer ??= SceneObject.Get<UIRect>();
        if (charSlotTemplate is null) SwitchOff("charSlotPrefab is null.");
        else if (charContainer is null) SwitchOff("charContainer not set and no RectTransform found.");
        else Settle(currentChar);
    }

    protected override void OnDestroy()
    {
        // After SwitchOff charContainer may still be null, and Clear relies on it.
        if (Enabled) Clear();
    }

    void SwitchOff(string reason)
    {
        Log.Error($"[AsciiRollerUI] {reason}");
        Enabled = false;
    }

    void Settle(char character)
    {
        Clear();
        AddDisplay(charContainer!.SceneObject, currentChar = character, 0);
    }

    void Clear()
    {
        // Stops the roll before the group it moves is destroyed.
        rollTween?.Kill();
        charContainer!.SceneObject.DestroyChildrenNow();
    }

    void AddDisplay(SceneObject parent, char character, float y)
    {
        var display = charSlotTemplate!.Instantiate(parent);
        display.GetInChildren<Label>()!.Text = character.ToString();
        if (display.Get<UIRect>() is { } rect) rect.Position = new Vector2(0, y);
        else Log.Warning("[AsciiRollerUI] slot prefab missing RectTransform");
    }
}
