namespace LunchShift.Game.Booster;

/// <summary>One act of the story. It listens to the game while it is active, and checks the day for itself.</summary>
public interface IBooster
{
    void OnAwake(GameBooster booster) { }

    void Activate();
    void Deactivate();

    void OnDispose() { }
}

public interface IBoosterUpdateable
{
    void OnUpdate(float deltaTime);
}

public interface IBoosterFixedUpdateable
{
    void OnFixedUpdate(float fixedDeltaTime);
}
