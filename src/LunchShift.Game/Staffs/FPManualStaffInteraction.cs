/*
 * Each update casts a ray from the main camera and passes what it finds to Aim, which moves the
 * highlight from the old target to the new one. The Interact action arrives separately, through
 * PerformInteract, and goes to the named object or else to the latest target. Initialize has to
 * run first and only once, since it finds the camera and owner and subscribes to the action.
 */
namespace LunchShift.Game.Staffs;

/// <summary>Highlights what the camera is looking at, and uses it on the Interact action.</summary>
public sealed class FPManualStaffInteraction : Component, IManualStaffInteraction
{
    public float interactDistance = 3;

    /// <summary>Whether the look ray hits trigger volumes too.</summary>
    public bool queryTriggerInteraction = true;

    public LayerMask interactLayerMask = LayerMask.All;

    readonly InputAssets inputAssets = new();
    Camera? cam;
    IInteractableObject? currentTarget;
    IStaff ownerStaff = null!;
    bool isEnabled;

    public IInteractableObject? Target => currentTarget.IfAlive();

    public IInteractableObject? Named { get; set; }

    public void Initialize()
    {
        cam = Camera.Main;
        ownerStaff = SceneObject.GetInParents<IStaff>()!;
        inputAssets.Gameplay.Interact.Performed += _ => PerformInteract();
        inputAssets.Enable();
    }

    public void Enable()
    {
        isEnabled = true;
        inputAssets.Enable();
    }

    public void Disable()
    {
        isEnabled = false;
        inputAssets.Disable();
        // No update gets past the check from here on, so the highlight has to come off now.
        Aim(null);
    }

    public void OnUpdate()
    {
        if (!isEnabled || cam.IfAlive()?.SceneObject is not { } eye) return;
        var ray = new Ray(eye.Position, eye.Forward);
        var isHit = Collisions.Raycast(ray, interactDistance, interactLayerMask, queryTriggerInteraction, out var hit);
        // A hit on something not interactable, such as a bare wall, clears the target just as a
        // miss does.
        Aim(isHit ? hit.Collider.SceneObject.GetInParents<IInteractableObject>() : null);
    }

    /// <summary>Not while the game is paused: the door would open from behind the pause menu.</summary>
    public void PerformInteract()
    {
        if (isEnabled && Time.Scale > 0) (Named.IfAlive() ?? Target)?.Interacted(ownerStaff);
    }

    protected override void OnDestroy() => inputAssets.Dispose();

    void Aim(IInteractableObject? target)
    {
        if (target == currentTarget) return;
        // Goes through Target, not the field, so that a destroyed object is not called.
        Target?.Unhighlight(ownerStaff);
        currentTarget = target;
        target?.Highlight(ownerStaff);
    }
}
