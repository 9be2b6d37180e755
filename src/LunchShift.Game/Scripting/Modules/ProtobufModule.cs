using Google.Protobuf;
using Google.Protobuf.Reflection;
using LunchShift.Game.Scripting.Bridge;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>The module "pb": <c>load(descriptorSet)</c>, <c>encode(type, table)</c> and <c>decode(type, bytes)</c>.</summary>
static class ProtobufModule
{
    public static PlainTable Open()
    {
        var schema = new ProtobufSchema();
        var (writer, reader) = (new ProtobufWriter(schema), new ProtobufReader(schema));
        return new()
        {
            ["load"] = Parsing(arguments =>
            {
                schema.Add(FileDescriptorSet.Parser.ParseFrom(arguments.Bytes(0)));
                return true;
            }),
            ["encode"] = new ModuleFunction(arguments => writer.Write(arguments.Text(0), arguments.Get<PlainTable>(1, "a table"))),
            ["decode"] = Parsing(arguments => reader.Read(arguments.Text(0), arguments.Bytes(1))),
        };
    }

    static ModuleFunction Parsing(ModuleFunction function) => arguments =>
    {
        try
        {
            return function(arguments);
        }
        catch (InvalidProtocolBufferException e)
        {
            throw new ScriptError($"not a valid message: {e.Message}");
        }
    };
}
