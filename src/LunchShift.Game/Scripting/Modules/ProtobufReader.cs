using Google.Protobuf;
using Google.Protobuf.Reflection;
using LunchShift.Game.Scripting.Bridge;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>Reads a message into a table. Enumerations come as their names, and unknown fields are skipped.</summary>
sealed class ProtobufReader(ProtobufSchema schema)
{
    // Read as any type but a message, these give that type's default.
    static readonly byte[] Zeros = new byte[sizeof(long)];

    public PlainTable Read(string typeName, byte[] bytes, int depth = 0)
    {
        if (depth == PlainData.DeepestNesting) throw new ScriptError("the message is nested too deeply");
        var (type, isProto3) = schema.Message(typeName);
        var table = Defaults(type, withZeros: isProto3 || type.Options is { MapEntry: true });
        var input = new CodedInputStream(bytes);
        while (input.ReadTag() is not 0 and var tag)
        {
            var field = type.Field.FirstOrDefault(field => field.Number == WireFormat.GetTagFieldNumber(tag));
            var wireType = WireFormat.GetTagWireType(tag);
            if (field is not null && wireType == ProtobufSchema.WireType(field)) Store(table, field, ReadValue(input, field, depth));
            else if (field is not null && wireType == WireFormat.WireType.LengthDelimited && ProtobufSchema.IsRepeated(field))
                for (var run = input.ReadBytes().CreateCodedInput(); !run.IsAtEnd;) Store(table, field, ReadValue(run, field, depth));
            else input.SkipLastField();
        }
        return table;
    }

    /// <summary>What a message means by leaving its fields out.</summary>
    PlainTable Defaults(DescriptorProto type, bool withZeros)
    {
        var table = new PlainTable();
        foreach (var field in type.Field)
        {
            if (ProtobufSchema.IsRepeated(field)) table[field.Name] = new PlainTable();
            else if (withZeros && field is { HasOneofIndex: false, Type: not FieldType.Message })
                table[field.Name] = ReadValue(new CodedInputStream(Zeros), field, depth: 0);
        }
        return table;
    }

    void Store(PlainTable table, FieldDescriptorProto field, object value)
    {
        if (!ProtobufSchema.IsRepeated(field)) table[field.Name] = value;
        else if (schema.IsMap(field) && value is PlainTable entry)
            ((PlainTable)table[field.Name])[entry["key"]] = entry.GetValueOrDefault("value", new PlainTable());
        else ((PlainTable)table[field.Name]).Append(value);
    }

    object ReadValue(CodedInputStream input, FieldDescriptorProto field, int depth) => field.Type switch
    {
        FieldType.Double => input.ReadDouble(),
        FieldType.Float => (double)input.ReadFloat(),
        FieldType.Bool => input.ReadBool(),
        FieldType.Int32 => (long)input.ReadInt32(),
        FieldType.Sint32 => (long)input.ReadSInt32(),
        FieldType.Sfixed32 => (long)input.ReadSFixed32(),
        FieldType.Uint32 => (long)input.ReadUInt32(),
        FieldType.Fixed32 => (long)input.ReadFixed32(),
        FieldType.Int64 or FieldType.Uint64 => input.ReadInt64(),
        FieldType.Sint64 => input.ReadSInt64(),
        FieldType.Fixed64 or FieldType.Sfixed64 => input.ReadSFixed64(),
        FieldType.Enum => EnumValue(field, input.ReadEnum()),
        FieldType.Message => Read(field.TypeName, input.ReadBytes().ToByteArray(), depth + 1),
        FieldType.String => input.ReadString(),
        _ => input.ReadBytes().ToByteArray(),
    };

    object EnumValue(FieldDescriptorProto field, long number) =>
        schema.Enum(field.TypeName).Value.FirstOrDefault(value => value.Number == number)?.Name ?? (object)number;
}
