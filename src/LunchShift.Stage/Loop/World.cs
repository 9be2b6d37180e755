using LunchShift.Stage.Animation;
using LunchShift.Stage.Device;
using LunchShift.Stage.Input;
using LunchShift.Stage.Navigation;
using LunchShift.Stage.Physics;
using LunchShift.Stage.Resources;
using LunchShift.Stage.Tweening;
using LunchShift.Stage.UI;

namespace LunchShift.Stage.Loop;

/// <summary>Everything that runs, and the order of one frame. There is one world at a time; a host makes it and drives it.</summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly ReactiveClock reactiveClock;
    readonly TriggerWatch triggers = new();
    int lastInstanceID;
    bool isQuitRequested;

    public World(IDevice device, ContentLibrary content, int seed)
    {
        if (current is not null) throw new InvalidOperationException("The previous world has not been disposed.");
        current = this;
        Device = device;
        Content = content;
        Random = new Random(seed);
        Input = new InputState(device);
        reactiveClock = new ReactiveClock(Clock);
        Scenes.Open();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public IDevice Device { get; }
    public ContentLibrary Content { get; }
    public InputState Input { get; }
    public UISystem UI { get; } = new();
    public SceneDirector Scenes { get; } = new();
    public Journal Journal { get; } = new();
    public Jostling Jostling { get; } = new();
    public bool HasQuit { get; private set; }

    /// <summary>Set by whoever gives the frames a length that has nothing to do with how long they take.</summary>
    public bool HasSimulatedClock { get; set; }

    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal ComponentIndex Components { get; } = new();
    internal WaitList Waits { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Graveyard Graveyard { get; } = new();

    /// <summary>The running components of a class, in the order they were enabled.</summary>
    public Roster<T> Running<T>() where T : Component => Components.Running<T>();

    /// <summary>Ends the program with the present frame.</summary>
    public void Quit() => isQuitRequested = true;

    public void RunFrame(float realSeconds)
    {
        if (HasQuit) return;
        Clock.Advance(realSeconds);
        Input.Update();
        UI.Router.Update(Input);
        Components.StartPending();
        while (Clock.TakeFixedStep()) RunFixedStep();

        Waits.Poll();
        reactiveClock.Tick();
        Components.Tick(Hook.Update);

        Routines.Resume(isFixedStep: false);
        foreach (var tween in Tweens) tween.Advance();
        foreach (var animator in Running<Animator>()) animator.Advance();

        if (isQuitRequested) Shutdown();
        else EndFrame();
    }

    public void Dispose()
    {
        if (current != this) return;
        if (!HasQuit) Shutdown();
        Journal.Dispose();
        current = null;
    }

    internal int NextInstanceID() => ++lastInstanceID;

    void RunFixedStep()
    {
        Components.Tick(Hook.FixedUpdate);
        foreach (var agent in Running<NavAgent>()) agent.Step();
        foreach (var body in Running<Body>()) body.Step();
        triggers.Step();
        Routines.Resume(isFixedStep: true);
    }

    void EndFrame()
    {
        Components.Tick(Hook.LateUpdate);
        Graveyard.Bury();
        UI.LayOut();
    }

    /// <summary>The scene goes first and the frame is ended, so that what it put off until then still happens.</summary>
    void Shutdown()
    {
        HasQuit = true;
        Scenes.Active.Root.DestroyNow();
        EndFrame();
        Scenes.Kept.DestroyNow();
        Waits.CancelAll();
    }
}
