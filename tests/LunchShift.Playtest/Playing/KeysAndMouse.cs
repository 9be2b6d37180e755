using LunchShift.Game.Cameras;

namespace LunchShift.Playtest.Playing;

sealed class KeysAndMouse(Seat seat) : Hands(seat)
{
    /// <summary>The sine of half the angle between two of the eight ways that four keys can go.</summary>
    const float Leaning = 0.38f;

    public override void Walk(Vector2 direction, bool runs = false)
    {
        Input.SetKey(Key.W, direction.Y > Leaning);
        Input.SetKey(Key.S, direction.Y < -Leaning);
        Input.SetKey(Key.D, direction.X > Leaning);
        Input.SetKey(Key.A, direction.X < -Leaning);
        Input.SetKey(Key.LeftShift, runs);
    }

    public override void Interact() => Tap(Key.F);

    public override void Hit(Key key) => Tap(key);

    public override void Pause() => Tap(Key.Escape);

    protected override void Drag(Vector2 turn) => Input.MoveMouse(Mouse.Position, turn / FPPPhotographer.MouseDegrees);
}
