/*
 * Builds a button for each key in the context's list, then rereads the next key at every
 * pre-update to choose which one is lit. A click on a button goes to Hit, which passes its key to
 * the current step.
 */
namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A row of keys, of which the lit one is to be pressed.</summary>
public sealed class KeyArrayQTEDialog : SimQTEDialog<KeyArrayQTE>
{
    public required Template keyButtonTemplate;
    public required SceneObject keysContainer;

    readonly Dictionary<Key, KeyArrayQTEDialogButton> buttons = [];

    public override void OnInitialized(object?[] parameters)
    {
        base.OnInitialized(parameters);
        foreach (var key in context.Appended.GetValue<Key[]>("Keys"))
        {
            var button = keyButtonTemplate.Instantiate(keysContainer).Require<KeyArrayQTEDialogButton>();
            button.Setup(key);
            button.onClick.AddListener(Hit);
            // A key listed twice throws here, so the list must hold distinct keys.
            buttons.Add(key, button);
        }
    }

    protected override void OnPreUpdate()
    {
        var nextKey = context.Appended.GetValue<Key>("NextKey");
        // A next key outside the row leaves all buttons unlit.
        foreach (var (key, button) in buttons) button.active = key == nextKey;
        HitWithReleasedKeys();
    }

    protected override void Hit(Key key)
    {
        // Keys outside the row neither reach the step nor make a sound; unlit ones in it do both.
        if (!buttons.ContainsKey(key)) return;
        currentStep.OnPlayHit(key);
        PlaySound("点击", volume: 0.2f);
    }
}
