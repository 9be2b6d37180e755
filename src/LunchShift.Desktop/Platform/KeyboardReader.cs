/*
 * Passes key presses, releases, typed characters and loss of focus from Raylib to the world's
 * input state, once per call of Read. Presses come from Raylib's queue and are remembered as held;
 * releases are found by asking whether each held key is still down. The map from Raylib's keys to
 * the game's is built once, and keys outside it are ignored.
 */
using LunchShift.Stage.Input;
using Raylib_cs;

namespace LunchShift.Desktop.Platform;

/// <summary>Reports the real keyboard, and the loss of its focus, to a world.</summary>
sealed class KeyboardReader(InputState input)
{
    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    readonly HashSet<KeyboardKey> held = [];
    bool wasFocused;

    public void Read()
    {
        // The queue remembers a press that was over before the frame began; the keys' states do not.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key)) continue;
            // Already held means it was let go and pressed again since the last read, so a release
            // goes first to make this a new press.
            if (!held.Add(pressed)) input.SetKey(key, false);
            input.SetKey(key, true);
        }

        // A tap that is already over was added just above and is released here, in the same read.
        // Removing from a HashSet while walking it is allowed in modern .NET.
        foreach (var key in held)
        {
            if (Raylib.IsKeyDown(key)) continue;
            held.Remove(key);
            input.SetKey(Keys[key], false);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
        {
            // Characters beyond 0xFFFF, such as most emoji, do not fit in one char and are
            // dropped.
            if (character <= char.MaxValue) input.Type((char)character);
        }

        bool isFocused = Raylib.IsWindowFocused();
        // Reported once, on the frame when focus goes, not on each frame without it.
        if (wasFocused && !isFocused) input.LoseFocus();
        wasFocused = isFocused;
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Grave] = Key.Backquote,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftControl] = Key.LeftCtrl,
            [KeyboardKey.RightControl] = Key.RightCtrl,
            [KeyboardKey.Left] = Key.LeftArrow,
            [KeyboardKey.Right] = Key.RightArrow,
            [KeyboardKey.Up] = Key.UpArrow,
            [KeyboardKey.Down] = Key.DownArrow,
        };
        // The top row and the number pad share the game's digits: Zero + 7 and Kp0 + 7 both give
        // Digit0 + 7.
        for (var digit = 0; digit <= 9; digit++) keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys whose names agree in both enums need no entry above. A new Key with a different
            // name does, or it never arrives.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake)) keys[namesake] = key;
        }

        return keys;
    }
}
