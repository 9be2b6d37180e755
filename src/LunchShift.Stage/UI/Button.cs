/*
 * Raises OnClick for a pointer click, but only while Interactable is on.
 */
namespace LunchShift.Stage.UI;

public sealed class Button : Control, IPointerClickHandler
{
    public SceneEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable) OnClick.Invoke();
    }
}
