namespace LunchShift.Stage.Physics;

/// <summary>A component beside a trigger that hears of characters entering and leaving it.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
