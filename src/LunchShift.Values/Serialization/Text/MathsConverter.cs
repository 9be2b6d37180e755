using System.Numerics;

namespace Engine.Serialization;

/// <summary>A maths type written as its components, joined by commas.</summary>
/// <param name="countError">The error for a text with any other number of components. Without it, extra ones are ignored.</param>
public abstract class MathsConverter<T, TComponent>(
    int count, Func<T, TComponent[]> split, Func<TComponent[], T> join, string? countError = null)
    : IHumanReadableConverter, IMathsConverter where T : struct where TComponent : INumber<TComponent>
{
    const float ShortestDirection = 0.00001f;

    public string ConvertToString(object value) => string.Join(',', split((T)value).Select(NumberText.Short));

    public object ConvertFromString(Type type, string data)
    {
        var pieces = data.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (countError != null && pieces.Length != count) throw new FormatException(countError);
        if (pieces.Length < count) throw new FormatException($"{typeof(T).Name} requires {count} comma-separated values.");
        return join(Array.ConvertAll(pieces[..count], NumberText.Parse<TComponent>));
    }

    /// <summary>The unit vector that way, or zero when the vector is too short to point anywhere.</summary>
    protected static Vector3 Direction(float x, float y, float z)
    {
        var vector = new Vector3(x, y, z);
        return vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
