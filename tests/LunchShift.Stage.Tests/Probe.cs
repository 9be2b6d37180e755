/*
 * Appends a line to the list it was given for each hook, so that probes sharing a list leave one
 * common order of calls.
 */
namespace LunchShift.Stage.Tests;

/// <summary>Writes down every hook that it gets.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    public Action? WhenCreated { get; init; }

    protected override void OnCreate()
    {
        // Noted before the action runs, so the create stays on record even if the action throws or
        // destroys the object.
        calls.Add($"{name} create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => calls.Add($"{name} enable");
    protected override void Start() => calls.Add($"{name} start");
    protected override void FixedUpdate() => calls.Add($"{name} fixed");
    protected override void Update() => calls.Add($"{name} update");
    protected override void LateUpdate() => calls.Add($"{name} late");
    protected override void OnDisable() => calls.Add($"{name} disable");
    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
