using LunchShift.Game.Scripting;

namespace LunchShift.Game.Tasks;

/// <summary>The task table, and the tasks that are running. Its events carry the task's ID.</summary>
public sealed class GameTasks : AdvancedComponentSingleton<GameTasks>
{
    public required TextAsset tasksTable;

    public readonly SceneEvent<string> OnTaskActivated = new();
    public readonly SceneEvent<string> OnTaskCompleted = new();
    public readonly SceneEvent<string> OnTaskRemoved = new();

    readonly List<TaskInfo> taskInfos = [];
    readonly Queue<ITask> completedTasks = [];
    ITaskFactory taskFactory = null!;

    public List<ITask> Tasks { get; } = [];

    public static TaskInfo? GetTaskInfo(string id) => GetInstance()!.taskInfos.Find(info => info.id == id);

    /// <summary>Starts a new task. When the ID is unknown or its script fails, this throws and adds nothing.</summary>
    public ITask ActivateTask(string taskID)
    {
        var task = taskFactory.CreateTask(taskID, autoActivate: false);
        task.OnActivated();
        Tasks.Add(task);
        OnTaskActivated.Invoke(taskID);
        return task;
    }

    /// <summary>Ends a task at once, without completing it.</summary>
    public void DeactivateTask(ITask task)
    {
        task.OnRemoved();
        Tasks.Remove(task);
        OnTaskRemoved.Invoke(task.ID);
    }

    public void DeactivateTask(string taskID)
    {
        if (Find(taskID) is { } task) DeactivateTask(task);
    }

    public void DeactivateAll()
    {
        foreach (var task in Tasks.ToList()) DeactivateTask(task);
    }

    /// <summary>Completes a task at the next update, so that its own script can ask for it.</summary>
    public void CompleteTask(ITask task) => completedTasks.Enqueue(task);

    public void CompleteTask(string taskID)
    {
        if (Find(taskID) is { } task) CompleteTask(task);
    }

    public void CompleteAll() => Tasks.ForEach(CompleteTask);

    protected override void OnAwake()
    {
        GameLua.GetInstance()!.RegisterDependent(this);
        taskInfos.AddRange(Table.Read(tasksTable).Select(row => new TaskInfo { id = row.Text("ID"), luaPath = row.Text("LuaPath") }));
        taskFactory = SceneObject.GetInChildren<ITaskFactory>() ?? throw new InvalidOperationException("The tasks have no factory.");
    }

    protected override void Update()
    {
        // What the listeners queue meanwhile waits for the next frame.
        for (var due = completedTasks.Count; due > 0; due--)
        {
            var task = completedTasks.Dequeue();
            task.OnCompleted();
            Tasks.Remove(task);
            OnTaskCompleted.Invoke(task.ID);
        }
    }

    ITask? Find(string taskID) => Tasks.Find(task => task.ID == taskID);
}
