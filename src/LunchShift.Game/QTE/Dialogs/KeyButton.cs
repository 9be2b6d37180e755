namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A key on the screen, which can be clicked in place of the real one.</summary>
public abstract class KeyButton : Widget, IPointerClickHandler
{
    public required Label keyText;
    public readonly SceneEvent<Key> onClick = new();

    protected Animator? animator;

    public Key Key { get; private set; }

    public void Setup(Key key) => (animator, Key, keyText.Text) = (SceneObject.Get<Animator>(), key, key.ToString());

    public virtual void OnPointerClick(PointerEvent e) => onClick.Invoke(Key);
}
