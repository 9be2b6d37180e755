namespace LunchShift.Game.Core;

/// <summary>A component that can be reached by its type: the one created last, with no test for duplicates.</summary>
public abstract class ComponentSingleton<T> : Component where T : class
{
    public static T? Instance { get; private set; }

    protected override void OnCreate() => Instance = this as T;
}
