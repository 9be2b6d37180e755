using System.Reflection;

namespace LunchShift.Game.Effects;

/// <summary>A manager's public event, and the name by which a script handles it.</summary>
public sealed record ManagerEventInfo(
    SceneEventBase? Event, Type[] GenericArguments, string EventName, Component? BelongingObject = null, FieldInfo? BelongingField = null)
{
    /// <summary>Names it after its manager and its field, as in "GameOrders_OnOrderFinished".</summary>
    public ManagerEventInfo(SceneEventBase? managerEvent, Type[] genericArguments, Component manager, FieldInfo field)
        : this(managerEvent, genericArguments, $"{manager.GetType().Name}_{field.Name}", manager, field) { }
}
