namespace Engine.Serialization;

/// <summary>Gives a type a short text form. Mark the class with <see cref="HumanReadableConverterAttribute"/> to have it found.</summary>
public interface IHumanReadableConverter
{
    string ConvertToString(object value);
    object ConvertFromString(Type type, string data);
}
