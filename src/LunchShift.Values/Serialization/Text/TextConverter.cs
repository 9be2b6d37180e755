namespace Engine.Serialization;

/// <summary>A converter made of one function each way.</summary>
public abstract class TextConverter<T>(Func<T, string> write, Func<string, T> read) : IHumanReadableConverter where T : notnull
{
    public string ConvertToString(object value) => write((T)value);
    public object ConvertFromString(Type type, string data) => read(data);
}
