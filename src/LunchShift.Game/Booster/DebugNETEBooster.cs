namespace LunchShift.Game.Booster;

/// <summary>For developers: T brings on the true ending and N the normal one.</summary>
public sealed class DebugNETEBooster : Component, IBooster, IBoosterUpdateable
{
    public void Activate() { }

    public void Deactivate() { }

    public void OnUpdate(float deltaTime)
    {
        if (World.Current.Device.Platform != DevicePlatform.WindowsEditor || InputManager.AnyInputFieldFocused()) return;
        if (Keyboard.WasReleased(Key.T)) GameManager.GetInstance()!.TriggerTE();
        if (Keyboard.WasReleased(Key.N)) GameManager.GetInstance()!.TriggerNE();
    }
}
