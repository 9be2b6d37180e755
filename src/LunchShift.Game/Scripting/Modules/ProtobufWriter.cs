using System.Text;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using LunchShift.Game.Scripting.Bridge;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>Writes a table as a message. Keys that the message has no field for are left out.</summary>
sealed class ProtobufWriter(ProtobufSchema schema)
{
    public byte[] Write(string typeName, PlainTable table) => Collect(output =>
    {
        var (type, isProto3) = schema.Message(typeName);
        foreach (var field in type.Field)
        {
            if (!table.TryGetValue(field.Name, out var value)) continue;
            var values = ProtobufSchema.IsRepeated(field) ? Elements(field, value) : [value];
            var wireType = ProtobufSchema.WireType(field);
            var packed = ProtobufSchema.IsRepeated(field) && wireType != WireFormat.WireType.LengthDelimited
                && (field.Options is { HasPacked: true } ? field.Options.Packed : isProto3);
            if (packed && values.Count > 0)
            {
                output.WriteTag(field.Number, WireFormat.WireType.LengthDelimited);
                output.WriteBytes(ByteString.CopyFrom(Collect(run => values.ForEach(element => WriteValue(run, field, element)))));
                continue;
            }
            foreach (var element in values)
            {
                output.WriteTag(field.Number, wireType);
                WriteValue(output, field, element);
            }
        }
    });

    List<object> Elements(FieldDescriptorProto field, object value) => value switch
    {
        PlainTable map when schema.IsMap(field) => [.. map.Select(pair => new PlainTable { ["key"] = pair.Key, ["value"] = pair.Value })],
        PlainTable { IsSequence: true } list => [.. list.Elements],
        _ => throw MustBeError(field, "a list"),
    };

    void WriteValue(CodedOutputStream output, FieldDescriptorProto field, object value)
    {
        switch (field.Type)
        {
            case FieldType.Double: output.WriteDouble(Number()); break;
            case FieldType.Float: output.WriteFloat((float)Number()); break;
            case FieldType.Bool: output.WriteBool(value as bool? ?? throw MustBeError(field, "true or false")); break;
            case FieldType.Int32: output.WriteInt32(Signed()); break;
            case FieldType.Sint32: output.WriteSInt32(Signed()); break;
            case FieldType.Sfixed32: output.WriteSFixed32(Signed()); break;
            case FieldType.Uint32: output.WriteUInt32(Unsigned()); break;
            case FieldType.Fixed32: output.WriteFixed32(Unsigned()); break;
            case FieldType.Int64 or FieldType.Uint64: output.WriteInt64(Whole()); break;
            case FieldType.Sint64: output.WriteSInt64(Whole()); break;
            case FieldType.Fixed64 or FieldType.Sfixed64: output.WriteSFixed64(Whole()); break;
            case FieldType.Enum when value is byte[] name: output.WriteEnum(EnumNumber(field, Encoding.UTF8.GetString(name))); break;
            case FieldType.Enum: output.WriteEnum(Signed()); break;
            case FieldType.Message:
                output.WriteBytes(ByteString.CopyFrom(Write(field.TypeName, value as PlainTable ?? throw MustBeError(field, "a table"))));
                break;
            case FieldType.String when value is string key: output.WriteString(key); break;
            default: output.WriteBytes(ByteString.CopyFrom(value as byte[] ?? throw MustBeError(field, "a string"))); break;
        }

        double Number() => Arguments.AsNumber(value) ?? throw MustBeError(field, "a number");
        long Whole() => Arguments.AsWhole(value) ?? throw MustBeError(field, "an integer");
        int Signed() => Whole() is >= int.MinValue and <= int.MaxValue and var n ? (int)n : throw MustBeError(field, "a 32-bit integer");
        uint Unsigned() =>
            Whole() is >= 0 and <= uint.MaxValue and var n ? (uint)n : throw MustBeError(field, "an unsigned 32-bit integer");
    }

    int EnumNumber(FieldDescriptorProto field, string name) =>
        schema.Enum(field.TypeName).Value.FirstOrDefault(value => value.Name == name)?.Number
            ?? throw MustBeError(field, $"a {field.TypeName}");

    static ScriptError MustBeError(FieldDescriptorProto field, string kind) => new($"the field '{field.Name}' must be {kind}");

    static byte[] Collect(Action<CodedOutputStream> write)
    {
        var bytes = new MemoryStream();
        using (var output = new CodedOutputStream(bytes)) write(output);
        return bytes.ToArray();
    }
}
