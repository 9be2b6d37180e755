/*
 * Checks how scripted tasks start, complete and are removed. The constructor adds two scripts,
 * loads them and then records completions and removals in one list, so the tests can compare their
 * order as well as their number. Completion waits for a frame to run, while removal is reported at
 * once.
 */
using LunchShift.Game.Tests.Scripting;

namespace LunchShift.Game.Tests.Tasks;

public sealed class TaskTests : ScriptedScene
{
    readonly List<string> events = [];

    public TaskTests()
    {
        // Progress is 0.5 after the first frame and 1 after the second, when the task asks to be
        // completed. It is still listed then, and leaves in the third frame.
        AddScript("A", """
            function E:OnUpdate()
                self.progress = (self.progress or 0) + 0.5
                if self.progress >= 1 then self.taskHost:Complete() end
            end
            """);
        AddScript("B", "");
        Load();
        Tasks.OnTaskCompleted.AddListener(id => events.Add($"completed {id}"));
        Tasks.OnTaskRemoved.AddListener(id => events.Add($"removed {id}"));
    }

    [Fact]
    public void ATaskCompletesItselfOnceInTheFrameAfterItAsks()
    {
        var task = Tasks.ActivateTask("a");

        Host.RunFrame();
        Assert.Equal(0.5f, task.Progress);
        Host.RunFrame();
        Assert.Equal([task], Tasks.Tasks);
        Host.RunFrame();
        Assert.Empty(Tasks.Tasks);
        Host.RunFrame();

        Assert.Equal(["completed a"], events);
        Assert.Equal(0, task.Progress);
    }

    [Fact]
    public void RemovalIsAtOnceAndInOrderAndDoesNotCancelACompletion()
    {
        // The same id may run twice: both tasks named b are removed, each with its own event.
        foreach (var id in new[] { "b", "a", "b" }) Tasks.ActivateTask(id);

        Tasks.CompleteTask("a");
        Tasks.DeactivateAll();
        Assert.Equal(["removed b", "removed a", "removed b"], events);
        Host.RunFrame();

        // The first three events are the removals. The completion was asked for before them and
        // still arrives one frame later, though its task is gone.
        Assert.Equal("completed a", Assert.Single(events.Skip(3)));
        Assert.Empty(Tasks.Tasks);
    }

    [Fact]
    public void AnUnknownTaskCannotStartAndIsOtherwiseIgnored()
    {
        // Only starting an unknown task throws. Stopping or completing one does nothing and raises
        // no event.
        Assert.Contains("no task \"x\"", Assert.Throws<InvalidOperationException>(() => Tasks.ActivateTask("x")).Message);

        Tasks.DeactivateTask("x");
        Tasks.CompleteTask("x");
        Host.RunFrame();

        Assert.Empty(Tasks.Tasks);
        Assert.Empty(events);
    }
}
