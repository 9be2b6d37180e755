using System.Text.RegularExpressions;
using LunchShift.Game.Scripting.Bridge;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>The declaration of a C function, with nint standing for every pointer.</summary>
sealed record Prototype(string Name, Type Result, Type[] Parameters)
{
    static readonly Regex Noise = new(@"//[^\n]*|/\*.*?\*/|\b(const|extern|volatile|restrict)\b", RegexOptions.Singleline);
    static readonly Regex Shape = new(@"^(?<result>[\w\s*]+?)\b(?<name>\w+)\s*\((?<parameters>[^()]*)\)$");
    static readonly Regex LastWord = new(@"\b\w+\s*$");

    public static List<Prototype> ParseAll(string source) =>
        [.. Noise.Replace(source, " ").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse)];

    static Prototype Parse(string text)
    {
        if (Shape.Match(text) is not { Success: true, Groups: var parts }) throw new ScriptError($"'{text}' is not a function prototype");
        var list = parts["parameters"].Value.Trim();
        Type[] parameters = list is "" or "void" ? [] : [.. list.Split(',').Select(ParameterType)];
        return new(parts["name"].Value, TypeOf(parts["result"].Value) ?? throw Unsupported(parts["result"].Value), parameters);
    }

    static Type ParameterType(string text) =>
        (TypeOf(text) ?? TypeOf(LastWord.Replace(text, ""))) is { } type && type != typeof(void) ? type : throw Unsupported(text);

    static Type? TypeOf(string text)
    {
        if (text.AsSpan().ContainsAny('*', '[')) return typeof(nint);
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var unsigned = words.Contains("unsigned");
        var wideLong = !OperatingSystem.IsWindows();
        return string.Join(' ', words.Where(word => word is not ("signed" or "unsigned" or "int"))) switch
        {
            "" when words.Length > 0 => unsigned ? typeof(uint) : typeof(int),
            "char" => unsigned ? typeof(byte) : typeof(sbyte),
            "short" => unsigned ? typeof(ushort) : typeof(short),
            "long" when !wideLong => unsigned ? typeof(uint) : typeof(int),
            // Lua's integers are 64 bits with a sign, so the largest unsigned ones wrap round.
            "long" or "long long" or "int64_t" or "uint64_t" or "size_t" or "ssize_t" or "intptr_t" or "uintptr_t" => typeof(long),
            "int8_t" => typeof(sbyte),
            "uint8_t" => typeof(byte),
            "int16_t" => typeof(short),
            "uint16_t" => typeof(ushort),
            "int32_t" => typeof(int),
            "uint32_t" => typeof(uint),
            "float" => typeof(float),
            "double" => typeof(double),
            "void" => typeof(void),
            _ => null,
        };
    }

    static ScriptError Unsupported(string type) => new($"the C type '{type.Trim()}' is not supported");
}
