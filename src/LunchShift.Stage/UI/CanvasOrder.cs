/*
 * Fixes how the canvases stack through Canvas.Order: a higher number stands in front, so
 * DebugConsole covers the others here.
 */
namespace LunchShift.Stage.UI;

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Overlay = 10;
    public const int BlueScreen = 20;
    public const int Dialogue = 30;
    public const int Fader = 40;
    public const int SystemBoxes = 50;
    public const int DebugConsole = 60;
}
