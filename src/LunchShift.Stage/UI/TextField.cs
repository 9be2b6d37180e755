/*
 * Edits a string from the keyboard while its object is the selected one. Update does the work once
 * per call, and Show writes the value, with a caret when focused, to the label.
 */
using LunchShift.Stage.Input;

namespace LunchShift.Stage.UI;

public enum ContentType { Standard, IntegerNumber, DecimalNumber }

/// <summary>One line of text, typed at its end while the field is selected.</summary>
public sealed class TextField() : ValueControl<string>("")
{
    bool hasCaret;

    public ContentType ContentType { get; init; }
    public Label? Label { get; init; }
    public SceneEvent<string> OnSubmit { get; } = new();

    protected override void Update()
    {
        var isFocused = Interactable && Pointers.Selected == SceneObject;
        if (hasCaret != isFocused)
        {
            hasCaret = isFocused;
            // Gaining or losing focus leaves Value as it was, so the caret needs its own redraw.
            Show();
        }

        if (!isFocused) return;
        foreach (var character in Keyboard.Typed)
        {
            if (Accepts(character)) Value += character;
        }

        if (Keyboard.WasPressed(Key.Backspace) && Value.Length > 0) Value = Value[..^1];
        // Comes last, so that the submitted text includes what was typed in this same update.
        if (Keyboard.WasPressed(Key.Enter)) OnSubmit.Invoke(Value);
    }

    protected override void Show() => Label?.Text = hasCaret ? Value + "|" : Value;

    /// <summary>
    /// Judges a character by itself, without regard to its place in the text.
    /// </summary>
    bool Accepts(char character) => ContentType == ContentType.Standard
        ? !char.IsControl(character)
        : char.IsAsciiDigit(character) || character == '-' || (character == '.' && ContentType == ContentType.DecimalNumber);
}
