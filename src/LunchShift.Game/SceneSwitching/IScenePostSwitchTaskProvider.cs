namespace LunchShift.Game.SceneSwitching;

/// <summary>Something in a new scene that has work to finish while the screen is still black.</summary>
public interface IScenePostSwitchTaskProvider
{
    Job OnScenePostSwitchBeforeFadeIn();
}
