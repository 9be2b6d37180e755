/*
 * Names the keys that InputBinding looks up, ignoring case, from the control part of a path, so
 * renaming a member breaks such paths.
 */
namespace LunchShift.Stage.Input;

/// <summary>A key, by its place on the keyboard.</summary>
public enum Key
{
    None, Space, Enter, Tab, Backquote, Escape, Backspace, Delete, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    LeftShift, RightShift, LeftAlt, RightAlt, LeftCtrl, RightCtrl,
    LeftArrow, RightArrow, UpArrow, DownArrow,
}
