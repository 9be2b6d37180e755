namespace LunchShift.Stage.Input;

/// <summary>The mouse button or a finger going down or coming up.</summary>
/// <param name="PointerID">The touch's ID, or <see cref="MouseID"/>.</param>
public readonly record struct PointerChange(int PointerID, Vector2 Position, bool IsDown)
{
    public const int MouseID = -1;
}
