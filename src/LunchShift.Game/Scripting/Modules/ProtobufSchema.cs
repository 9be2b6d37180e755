using Google.Protobuf;
using Google.Protobuf.Reflection;
using LunchShift.Game.Scripting.Bridge;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>The message and enumeration types that scripts have loaded, by their full names.</summary>
sealed class ProtobufSchema
{
    readonly Dictionary<string, (DescriptorProto Type, bool IsProto3)> messages = [];
    readonly Dictionary<string, EnumDescriptorProto> enums = [];

    public void Add(FileDescriptorSet set)
    {
        foreach (var file in set.File)
            Add(file.Package is "" ? "" : file.Package + ".", file.MessageType, file.EnumType, file.Syntax == "proto3");
    }

    public (DescriptorProto Type, bool IsProto3) Message(string name) => Find(messages, name);

    public EnumDescriptorProto Enum(string name) => Find(enums, name);

    /// <summary>A map is a repeated message with the fields "key" and "value".</summary>
    public bool IsMap(FieldDescriptorProto field) =>
        field.Type == FieldType.Message && Message(field.TypeName).Type.Options is { MapEntry: true };

    public static bool IsRepeated(FieldDescriptorProto field) => field.Label == FieldDescriptorProto.Types.Label.Repeated;

    public static WireFormat.WireType WireType(FieldDescriptorProto field) => field.Type switch
    {
        FieldType.Double or FieldType.Fixed64 or FieldType.Sfixed64 => WireFormat.WireType.Fixed64,
        FieldType.Float or FieldType.Fixed32 or FieldType.Sfixed32 => WireFormat.WireType.Fixed32,
        FieldType.String or FieldType.Bytes or FieldType.Message => WireFormat.WireType.LengthDelimited,
        FieldType.Group => throw new ScriptError($"the field '{field.Name}' is a group, and groups are not supported"),
        _ => WireFormat.WireType.Varint,
    };

    void Add(string scope, IEnumerable<DescriptorProto> ownMessages, IEnumerable<EnumDescriptorProto> ownEnums, bool isProto3)
    {
        foreach (var type in ownEnums) enums[scope + type.Name] = type;
        foreach (var type in ownMessages)
        {
            messages[scope + type.Name] = (type, isProto3);
            Add($"{scope}{type.Name}.", type.NestedType, type.EnumType, isProto3);
        }
    }

    static T Find<T>(Dictionary<string, T> types, string name) =>
        types.TryGetValue(name.TrimStart('.'), out var type) ? type : throw new ScriptError($"the type '{name}' is not loaded");
}
