/*
 * Widens a strip's fill and swaps its marker sprite under the pointer, and passes a click on
 * through onClick. OnCreate keeps the fill's laid-out width and then collapses the fill to zero,
 * so it has to run before the first hover. Entering and leaving share one tween slot, and a new
 * hover replaces the tween that is still running.
 */
namespace LunchShift.Game.UI;

/// <summary>A strip of the start menu, whose fill widens and whose marker lights up under the pointer.</summary>
public sealed class StartSceneButton : Component, IPointerHoverHandler, IPointerClickHandler
{
    public required Image fill, handler;
    public required Sprite normalHandler, litHandler;
    public readonly SceneEvent onClick = new();

    float originalWidth;
    Tween? fillTween, punch;

    public void OnPointerEnter(PointerEvent e)
    {
        Hover(true, 0.25f);
        AudiosManager.GetInstance()!.PlayAudio("Clicks/DM-CGS-01", Vector3.Zero);
    }

    public void OnPointerExit(PointerEvent e) => Hover(false, 0.3f);

    public void OnPointerClick(PointerEvent e)
    {
        AudiosManager.GetInstance()!.PlayAudio("Clicks/DM-CGS-03", Vector3.Zero);
        onClick.Invoke();
        // Without this, quick clicks would run two punches on the same object's scale at once.
        punch?.Finish();
        punch = this.Animate().InRealTime().PunchScale(handler.SceneObject, 0.12f, 0.2f, vibrato: 8, elasticity: 0.5f);
    }

    protected override void OnCreate()
    {
        originalWidth = fill.Rect.Size.X;
        (fill.Rect.Size, handler.Sprite) = (fill.Rect.Size with { X = 0 }, normalHandler);
    }

    void Hover(bool isPointerOver, float duration)
    {
        handler.Sprite = isPointerOver ? litHandler : normalHandler;
        fillTween?.Kill();
        fillTween = this.Animate().InRealTime()
            .Resize(fill.Rect, fill.Rect.Size with { X = isPointerOver ? originalWidth : 0 }, duration, Ease.OutCubic);
    }
}
