using System.Globalization;

namespace Engine.Serialization;

/// <summary>Serves every enumeration, since each derives from <see cref="Enum"/>.</summary>
[HumanReadableConverter(typeof(Enum))]
public sealed class EnumHumanReadableConverter : IHumanReadableConverter
{
    // A value with no name prints as a number, with the current culture's minus sign.
    public string ConvertToString(object value) => ((Enum)value).ToString().Replace(NumberFormatInfo.CurrentInfo.NegativeSign, "-");
    public object ConvertFromString(Type type, string data) => Enum.Parse(type, data);
}
