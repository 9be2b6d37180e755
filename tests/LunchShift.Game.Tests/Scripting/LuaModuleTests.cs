/*
 * Runs Lua chunks in a bare environment and checks the modules that scripts can require: JSON,
 * protobuf, LPeg and foreign functions. Many of the asserts sit inside the Lua text, where a
 * failed one surfaces as an exception from DoString; the other tests compare the values that a
 * chunk returns. The protobuf bytes to compare with come from the .NET library: Literal turns them
 * into a Lua string, and LoadTypes hands the descriptors to a global pb, which has to happen
 * before a chunk names a message type. xUnit makes a new instance for each case, so no Lua state
 * passes from one to another.
 */
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Google.Protobuf.WellKnownTypes;
using LunchShift.Game.Scripting;

namespace LunchShift.Game.Tests.Scripting;

public sealed class LuaModuleTests : IDisposable
{
    readonly LuaEnvironment lua = new(_ => null, _ => { }, _ => null);

    public void Dispose() => lua.Dispose();

    /// <summary>
    /// package.loaded is read before the first require, so a module loaded ahead of time fails
    /// here. The two requires after it must give the same table, not a fresh one each.
    /// </summary>
    [Fact]
    public void TheBuiltInsLoadOnlyWhenRequired() => lua.DoString("""
        for _, name in ipairs({ "rapidjson", "pb", "ffi" }) do
            assert(package.loaded[name] == nil and require(name) == require(name), name)
        end
        """);

    [Fact]
    public void JsonGoesThereAndBack()
    {
        // Encoding must give back exactly this text, so it holds what a round trip easily loses: 1
        // as an integer beside 2.5, a null inside a list, an empty object that could return as a
        // list, and text that looks like a date.
        const string Text = """{"at":"2026-01-01T00:00:00Z","list":[1,2.5,null,[true]],"none":{},"菜":"汤\n"}""";

        // The long bracket keeps Lua from reading escapes, so the decoder itself meets the
        // backslash and the n, and turns them into the line feed expected below.
        var results = lua.DoString($"""
            local json = require("rapidjson")
            local value = json.decode([==[{Text}]==])
            return json.encode(value), value["菜"], math.type(value.list[1]), value.list[3] == json.null
            """);

        Assert.Equal([Text, "汤\n", "integer", true], results);
    }

    /// <summary>
    /// The pattern takes 桌 and then one or more digits, whose text goes through tonumber: "桌42"
    /// gives the Lua integer 42, which arrives as a long.
    /// </summary>
    [LinuxFact]
    public void LpegMatches() => Assert.Equal([42L], lua.DoString("""
        local lpeg = require("lpeg")
        return (lpeg.P("桌") * (lpeg.R("09") ^ 1 / tonumber)):match("桌42")
        """));

    [Fact]
    public void ProtobufAgreesWithTheLibraryOnNestedMessagesMapsAndEnumerations()
    {
        var expected = new Struct { Fields = { ["菜"] = Value.ForList(Value.ForNumber(1.5), Value.ForString("汤"), Value.ForNull()) } };
        // Struct's file also describes Value, ListValue and NullValue, which the nested tables
        // below need.
        LoadTypes(Struct.Descriptor.File, Duration.Descriptor.File);

        // A map is a Lua table by key and an enumeration goes by its name. A member of a oneof
        // that is not set reads as nil, as back[2].number_value does, while a plain field that is
        // absent reads as its default: the Duration's bytes hold only nanos, yet seconds is 0.
        lua.DoString($$"""
            local values = { { number_value = 1.5 }, { string_value = "汤" }, { null_value = "NULL_VALUE" } }
            local bytes = {{Literal(expected)}}
            assert(pb.encode("google.protobuf.Struct", { fields = { ["菜"] = { list_value = { values = values } } } }) == bytes)
            local back = pb.decode("google.protobuf.Struct", bytes).fields["菜"].list_value.values
            assert(#back == 3 and back[1].number_value == 1.5 and back[2].string_value == "汤" and back[3].null_value == "NULL_VALUE")
            assert(back[2].number_value == nil)

            local duration = pb.decode("google.protobuf.Duration", {{Literal(new Duration { Nanos = -5 })}})
            assert(duration.seconds == 0 and duration.nanos == -5)
            """);
    }

    [Fact]
    public void ProtobufPacksNumbersAndSkipsUnknownFields()
    {
        LoadTypes(FileDescriptorSet.Descriptor.File);

        // Path is a packed field 1. The decoded bytes get a field 15 in front (120 = 15 × 8, a
        // varint holding 1), which Location does not have, and a field 1 that is not packed behind
        // (8 = 1 × 8, holding 7). The first must be skipped and the second appended: 1 300 -1 7.
        lua.DoString($$"""
            local type = "google.protobuf.SourceCodeInfo.Location"
            local bytes = {{Literal(new SourceCodeInfo.Types.Location { Path = { 1, 300, -1 } })}}
            assert(pb.encode(type, { path = { 1, 300, -1 } }) == bytes)
            assert(table.concat(pb.decode(type, "\120\1" .. bytes .. "\8\7").path, " ") == "1 300 -1 7")
            """);
    }

    /// <summary>
    /// The strlen counts bytes, so two characters of three bytes make 6; ldexp gives 3 × 2³ = 24;
    /// 98 is 'b' and 65 is 'A'. The block has no terminator, so its length is passed, and it is
    /// read before it is freed. A null pointer comes back as nil.
    /// </summary>
    [LinuxFact]
    public void ForeignFunctionsTakeNumbersPointersAndStrings() => Assert.Equal([6L, 7L, 24.0, 1.5, "b=c", "AAA", null], lua.DoString("""
        local ffi = require("ffi")
        ffi.cdef([[
            size_t strlen(const char *text); int abs(int); // whole numbers
            double ldexp(double x, int exponent); float fabsf(float);
            char *strchr(const char*, int); void *malloc(unsigned long size); void *memset(void *, int, size_t); void free(void *);
        ]])
        local C, m = ffi.C, ffi.load("m")
        local block = C.memset(C.malloc(3), 65, 3)
        local filled = ffi.string(block, 3)
        C.free(block)
        return C.strlen("午班"), C.abs(-7), m.ldexp(3, 3), m.fabsf(-1.5), ffi.string(C.strchr("ab=c", 98)), filled, C.strchr("a", 98)
        """));

    /// <summary>
    /// The two protobuf byte cases end too early: \255 announces a further byte that never comes,
    /// and \8 is the tag of field 1 with no value after it. 1 &lt;&lt; 40 is a valid Lua integer
    /// but does not fit 32 bits.
    /// </summary>
    [Theory]
    [InlineData("require('rapidjson').decode('{\"a\":')", "not valid JSON")]
    [InlineData("local t = {} t[1] = t require('rapidjson').encode(t)", "holds itself")]
    [InlineData("require('rapidjson').encode({ print })", "a function is not plain data")]
    [InlineData("require('rapidjson').encode(0 / 0)", "JSON cannot hold NaN")]
    [InlineData("package.cpath = '' require('lpeg')", "LPeg for Lua 5.4 is not installed")]
    [InlineData("pb.load('\\255')", "not a valid message")]
    [InlineData("pb.encode('Soup', {})", "'Soup' is not loaded")]
    [InlineData("pb.encode('google.protobuf.Duration', { nanos = 1 << 40 })", "'nanos' must be a 32-bit integer")]
    [InlineData("pb.decode('google.protobuf.Duration', '\\8')", "not a valid message")]
    [InlineData("require('ffi').cdef('struct a { int b; };')", "is not a function prototype")]
    [InlineData("require('ffi').cdef('int printf(const char *, ...);')", "'...' is not supported")]
    [InlineData("require('ffi').C.abs(1)", "'abs' has not been declared")]
    [InlineData("local ffi = require('ffi') ffi.cdef('int abs(int);') ffi.C.abs('x')", "argument 1 must be a number")]
    [InlineData("require('ffi').load('no-such-library')", "'no-such-library' cannot be loaded")]
    [InlineData("require('ffi').string(nil)", "must be a pointer")]
    public void AMisusedModuleSaysWhatIsWrong(string code, string reason)
    {
        // Gives each case the global pb and the Duration type. Without them the protobuf cases
        // would fail for another reason than the one they name.
        LoadTypes(Duration.Descriptor.File);

        var error = Assert.Throws<ScriptFailure>(() => lua.DoString(code));

        Assert.StartsWith("[string \"chunk\"]:1: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// pb is assigned without local, so that later chunks see it too. Files that the given ones
    /// import are not added; a caller has to pass them as well.
    /// </summary>
    void LoadTypes(params FileDescriptor[] files) =>
        lua.DoString($"pb = require('pb') assert(pb.load({Literal(new FileDescriptorSet { File = { files.Select(f => f.ToProto()) } })}))");

    /// <summary>
    /// Writes each byte as \x and two hex digits, 10 as \x0a, so that no quote, zero byte or line
    /// feed can break the Lua literal.
    /// </summary>
    static string Literal(IMessage message) => $"'{string.Concat(message.ToByteArray().Select(b => $"\\x{b:x2}"))}'";

    /// <summary>A test that needs the libraries of a Linux system.</summary>
    sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit runs a fact whose Skip is null, and reports the others as skipped with this
        /// reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
    }
}
