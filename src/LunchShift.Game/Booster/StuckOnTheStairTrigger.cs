/*
 * Unlocks an achievement once the player has stayed in the trigger for triggerElapsed seconds. The
 * trigger callbacks record presence and entry time, and Update checks them against the clock. Each
 * entry restarts the count, and triggered allows one unlock per component.
 */
namespace LunchShift.Game.Booster;

/// <summary>A hidden achievement for staying in its trigger long enough at a stretch.</summary>
public sealed class StuckOnTheStairTrigger : Component, ITriggerListener
{
    public float triggerElapsed = 20;

    bool playerInside, triggered;
    double enterTime;

    public void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) (playerInside, enterTime) = (true, Time.Now);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other)) playerInside = false;
    }

    protected override void Update()
    {
        // Entering at 100 unlocks on the first update from 120 on.
        if (triggered || !playerInside || Time.Now - enterTime < triggerElapsed) return;
        triggered = true;
        GamePlatformsManager.GetInstance()!.UnlockAchievement("ACHIEVEMENT_HIDE_STUCKONTHESTAIR");
    }

    static bool IsPlayer(Collider collider) => collider.SceneObject.GetInChildren<ManualStaff>() is not null;
}
