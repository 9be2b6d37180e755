/*
 * Pins down typed reads, key order, merging of overrides, and the JSON and XML forms of
 * ValuesDictionary. SettingsFile and Settings hold the same content as text and as objects, so a
 * round trip can be checked from either end. JSON passes through ToJson and FromJson, which hand
 * over the converter explicitly, while XML uses Save and ApplyOverrides.
 */
using System.Numerics;
using System.Xml.Linq;
using Newtonsoft.Json;
using TemplatesDatabase;

namespace LunchShift.Values.Tests;

public sealed class ValuesDictionaryTests
{
    /// <summary>
    /// Compared character for character, so member order, indentation and the seven-digit fraction
    /// of the date are all part of the expected output.
    /// </summary>
    const string SettingsFile = """
        {
          "Volume": {
            "Type": "System.Single",
            "Value": "0.8"
          },
          "More": {
            "Pace": {
              "Type": "LunchShift.Values.Tests.Pace",
              "Value": "Fast"
            },
            "Seen": {
              "Type": "System.DateTime",
              "Value": "2024-05-06T00:00:00.0000000"
            }
          }
        }
        """;

    /// <summary>
    /// Builds a new dictionary on each access, so a test can change its copy without affecting
    /// another.
    /// </summary>
    static ValuesDictionary Settings => new()
    {
        ["Volume"] = 0.8f,
        ["More"] = new ValuesDictionary { ["Pace"] = Pace.Fast, ["Seen"] = new DateTime(2024, 5, 6) },
    };

    static string ToJson(ValuesDictionary values) =>
        JsonConvert.SerializeObject(values, Formatting.Indented, new ValuesDictionaryConverter()).ReplaceLineEndings("\n");

    static ValuesDictionary FromJson(string json) =>
        JsonConvert.DeserializeObject<ValuesDictionary>(json, new ValuesDictionaryConverter())!;

    [Fact]
    public void ReadsAreTypedAndKeysKeepTheirFirstPlace()
    {
        var values = new ValuesDictionary { ["a"] = 0.5f, ["b"] = null };
        values.SetValue("a", 1);
        Assert.Equal(["a", "b"], values.Keys);
        // The boxed int 1 unboxes to Pace.Fast, whose underlying value is 1, but not to float
        // below, because unboxing does not convert numbers.
        Assert.Equal((Pace.Fast, 7), (values.GetValue<Pace>("a"), values.GetValue("c", 7)));
        Assert.Null(values["b"]);
        Assert.Throws<InvalidCastException>(() => values.GetValue<float>("a"));
        // The fallback 7 serves only a missing key; b is present with null, which cannot become an
        // int.
        Assert.Throws<InvalidCastException>(() => values.GetValue("b", 7));
        Assert.Throws<ArgumentException>(() => values.Add("a", 2));
        Expect.Failure("Required value \"c\" not found in values dictionary", () => values.GetValue<int>("c"));
    }

    [Fact]
    public void OverridesMergeNestedDictionariesWithoutSharingThem()
    {
        var values = new ValuesDictionary { ["n"] = new ValuesDictionary { ["a"] = 1, ["b"] = 2 }, ["m"] = 5 };
        var nested = new ValuesDictionary { ["c"] = 4, ["b"] = 3 };
        // Under n both sides are dictionaries, so b turns to 3 in place and c is appended, giving
        // 1, 3, 4. Under m the 5 gives way to a copy, which survives clearing the source.
        values.ApplyOverrides(new ValuesDictionary { ["n"] = nested, ["m"] = nested });
        nested.Clear();
        Assert.Equal([1, 3, 4], values.GetValue<ValuesDictionary>("n").Values);
        Assert.Equal([4, 3], values.GetValue<ValuesDictionary>("m").Values);
    }

    [Fact]
    public void ASettingsFileRoundTrips()
    {
        Assert.Equal(SettingsFile, ToJson(Settings));
        Assert.Equal(SettingsFile, ToJson(FromJson(SettingsFile)));
    }

    [Fact]
    public void ReadingSettingsSkipsWhatIsNotAnObjectAndLetsTheLastDuplicateWin()
    {
        // Numbers and arrays in place of an entry are skipped, so the later "c": 2, "x": [] and
        // "n": 4 leave earlier values standing. Among objects the last wins but keeps the first
        // place: a starts as an empty dictionary and ends as true, still ahead of b. Within d's
        // second object, 7 likewise beats 6.
        var values = FromJson("""
            { "a": {}, "skipped": 5, "b": { "Type": "System.Double", "Value": 0.5, "Extra": 1 },
              "a": { "Type": "System.Boolean", "Value": true },
              "c": { "Type": "System.Int32", "Value": "1" }, "c": 2,
              "n": { "x": { "Type": "System.Int32", "Value": "3" }, "x": [], "y": {} }, "n": 4,
              "d": { "Type": "System.Int32", "Value": "5" }, "d": { "Type": "System.Int32", "Value": "6", "Value": "7" } }
            """);
        Assert.Equal(["a", "b", "c", "n", "d"], values.Keys);
        Assert.Equal([true, 0.5, 1, new ValuesDictionary { ["x"] = 3, ["y"] = new ValuesDictionary() }, 7], values.Values);
    }

    /// <summary>
    /// The last two rows show that an unknown type is refused even when the same key appears again
    /// later.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "a": { "Type": "int", "Value": "1" } }""")]
    [InlineData("""{ "a": { "Type": "", "Value": "1" } }""")]
    [InlineData("""{ "a": { "Type": "System.Numerics.Vector3", "Value": "1,2,3" } }""")]
    [InlineData("""{ "a": { "Type": "Nowhere", "Value": "1" }, "a": { "Type": "System.Int32", "Value": "1" } }""")]
    [InlineData("""{ "n": { "a": { "Type": "Nowhere", "Value": "1" }, "a": 1 } }""")]
    public void OtherDocumentsAndTypesAreNotSettings(string json) => Assert.ThrowsAny<JsonException>(() => FromJson(json));

    [Fact]
    public void TheXmlFormRoundTrips()
    {
        var values = new ValuesDictionary { ["Volume"] = 0.8f, ["More"] = new ValuesDictionary { ["At"] = Vector2.One } };
        var node = new XElement("Saved");
        values.Save(node);
        Expect.Xml("""
            <Saved>
              <Value Name="Volume" Type="float" Value="0.8" />
              <Values Name="More"><Value Name="At" Type="System.Numerics.Vector2" Value="1,1" /></Values>
            </Saved>
            """, node);
        // Starting empty leaves no existing values to infer types from, so they must come from the
        // Type attributes.
        var read = new ValuesDictionary();
        read.ApplyOverrides(node);
        Assert.Equal(values, read);
    }

    [Theory]
    [InlineData("<Other />", "Unrecognized element \"Other\" in values dictionary overrides XML.")]
    [InlineData("<Value Name='New' Value='1' />", "Type of override \"New\" cannot be determined.")]
    [InlineData("<Value Name='Volume' Value='loud' />", "Required XML attribute \"Value\" not found in node \"Value\".")]
    public void ABadOverrideStopsTheMergeAndKeepsWhatCameBefore(string element, string message)
    {
        var values = Settings;
        // Volume gives no Type, so 1 is read as a float like the 0.8 it replaces, and it stays
        // applied when the next element fails.
        Expect.Failure(message, () => values.ApplyOverrides(XElement.Parse($"<O><Value Name='Volume' Value='1' />{element}</O>")));
        Assert.Equal(1f, values["Volume"]);
    }

    [Fact]
    public void EndlessNestingIsRefused()
    {
        // A dictionary that contains itself has no bottom, so writing or merging it must end in a
        // catchable failure, not a stack overflow.
        var loop = new ValuesDictionary();
        loop["self"] = loop;
        Expect.TooDeep(() => ToJson(loop));
        Expect.TooDeep(() => loop.Save(new XElement("Saved")));
        Expect.TooDeep(() => Settings.ApplyOverrides(loop));
        Expect.TooDeep(() => Settings.ApplyOverrides(Expect.Abyss("Values", new XAttribute("Name", "n"))));
    }
}

enum Pace { Slow, Fast }
