namespace LunchShift.Game.Tasks;

/// <summary>A piece of story logic that runs until it is completed or removed.</summary>
public interface ITask
{
    string ID { get; }
    string Name { get; }
    string Description { get; }
    float Progress { get; }

    void SetUp(string id);
    void OnActivated();
    void OnCompleted();
    void OnRemoved();
}
