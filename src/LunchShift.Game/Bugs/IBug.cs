namespace LunchShift.Game.Bugs;

/// <summary>A staged glitch.</summary>
public interface IBug
{
    string ID { get; }
    string Name { get; }
    string Description { get; }

    /// <summary>Backs up what it is about to change, then changes it.</summary>
    void Activate();

    void Update();
    void FixedUpdate();

    /// <summary>Restores exactly what was backed up. A second call changes nothing.</summary>
    void Deactivate();
}

/// <summary>A glitch that grows worse, from 0 to 1.</summary>
public interface IBugCorruption
{
    float Corruption { get; }

    void SetCorruption(float corruption);
    void ResetCorruption();
    void TickCorruption(float deltaTime);
}

public interface IBugFactory
{
    IBug Create(string id);
}
