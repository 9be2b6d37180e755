using System.Diagnostics.CodeAnalysis;

namespace LunchShift.Stage.Objects;

/// <summary>How a reference to something destroyed reads as absent, through interfaces too.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? thing) => thing is not (null or Entity { IsDestroyed: true });

    public static T? IfAlive<T>(this T? thing) where T : class => thing.IsAlive() ? thing : null;
}
