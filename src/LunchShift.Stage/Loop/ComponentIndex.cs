/*
 * Sorts running components into rosters, so that a frame visits only those that override a hook
 * and a system gets only those of its class. Add and Remove keep the rosters in step, and Tick
 * first starts whatever is waiting and then runs one hook. Hook rosters exist from the beginning,
 * while a class roster is made when Running first asks for it.
 */
using System.Reflection;

namespace LunchShift.Stage.Loop;

/// <summary>The running components, by the per-frame hooks that they override and by the classes that systems ask for.</summary>
sealed class ComponentIndex
{
    static readonly Hook[] FrameHooks = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];
    static readonly Dictionary<Type, Hook[]> HooksByType = [];

    readonly Roster<Component> all = new();
    readonly Queue<Component> unstarted = new();
    readonly Dictionary<Hook, Roster<Component>> byHook = FrameHooks.ToDictionary(hook => hook, _ => new Roster<Component>());
    readonly Dictionary<Type, IClassRoster> byClass = [];

    interface IClassRoster
    {
        void Offer(Component component);
        void Withdraw(Component component);
    }

    public void Add(Component component, bool isStarted)
    {
        all.Add(component);
        if (!isStarted) unstarted.Enqueue(component);
        foreach (var hook in HooksOf(component.GetType())) byHook[hook].Add(component);
        foreach (var roster in byClass.Values) roster.Offer(component);
    }

    public void Remove(Component component)
    {
        all.Remove(component);
        foreach (var hook in HooksOf(component.GetType())) byHook[hook].Remove(component);
        foreach (var roster in byClass.Values) roster.Withdraw(component);
    }

    public Roster<T> Running<T>() where T : Component
    {
        if (!byClass.TryGetValue(typeof(T), out var roster))
        {
            byClass[typeof(T)] = roster = new ClassRoster<T>();
            // Catches up on components added before the first request; from here on Add offers
            // each new one.
            foreach (var component in all) roster.Offer(component);
        }

        return ((ClassRoster<T>)roster).Members;
    }

    public void StartPending()
    {
        // A component that Start itself brings in joins the queue and is started in this same
        // pass. One removed while it waited is still queued, hence the check of IsRunning.
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsRunning) component.Tick(Hook.Start);
        }
    }

    /// <summary>
    /// Takes only the hooks in FrameHooks; another, such as Hook.Start, has no roster and throws
    /// KeyNotFoundException.
    /// </summary>
    public void Tick(Hook hook)
    {
        // Whatever woke since the frame began, a whole scene perhaps, has all started before any of it updates.
        StartPending();
        foreach (var component in byHook[hook]) component.Tick(hook);
    }

    static Hook[] HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks)) HooksByType[type] = hooks = FindOverriddenHooks(type);
        return hooks;
    }

    /// <summary>
    /// A hook's name must match a non-public, parameterless method of Component. An override in a
    /// class between Component and the type counts too, since its declaring type is then not
    /// Component.
    /// </summary>
    static Hook[] FindOverriddenHooks(Type type) => Array.FindAll(FrameHooks, hook =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    sealed class ClassRoster<T> : IClassRoster where T : Component
    {
        public Roster<T> Members { get; } = new();

        public void Offer(Component component)
        {
            if (component is T member) Members.Add(member);
        }

        public void Withdraw(Component component)
        {
            if (component is T member) Members.Remove(member);
        }
    }
}
