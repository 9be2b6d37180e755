namespace LunchShift.Game.Tasks;

/// <summary>Makes tasks by their IDs.</summary>
public interface ITaskFactory
{
    ITask CreateTask(string id, bool autoActivate);
}
