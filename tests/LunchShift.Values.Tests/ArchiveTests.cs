/*
 * Checks the XML archives in both directions: values go through XmlOutputArchive and are compared
 * as XML, then XmlInputArchive reads them back. Write and Reader put the value under an element
 * "A" in a root "R", so that a test need only state the inner XML. The models supply object graphs
 * with shared, derived and parentless objects. Later tests fill existing targets and check the
 * exact messages for bad input, unsupported types, cycles and excessive depth.
 */
using System.Xml.Linq;
using Engine.Serialization;

namespace LunchShift.Values.Tests;

public sealed class ArchiveTests
{
    /// <summary>
    /// Its top value has all 32 bits set, and is written as the signed number -1.
    /// </summary>
    enum Wide : uint { Top = uint.MaxValue }

    enum Huge : long { Top = long.MaxValue }

    enum Narrow : short { }

    /// <summary>
    /// Returns the root element, not "A" itself, so the result can be handed straight to an
    /// XmlInputArchive. The static type T counts: a value whose own type differs from it gets a
    /// _type mark.
    /// </summary>
    static XElement Write<T>(T value, bool useObjectInfos = true)
    {
        var archive = new XmlOutputArchive("R") { UseObjectInfos = useObjectInfos };
        archive.Serialize<T>("A", value);
        return archive.Node;
    }

    static XmlInputArchive Reader(string content) => new(XElement.Parse($"<R>{content}</R>"));

    [Fact]
    public void SharedAndDerivedObjectsRoundTrip()
    {
        var shared = new Cook { Name = "Li" };
        var node = Write<List<Cook>>([new Chef { Name = "Wu", Helper = shared, Stars = 3 }, shared]);
        // Objects are numbered by _def in the order they are met, and _ref points back to such a
        // number, with 0 for null. Li is written in full as number 3 inside the chef, where it is
        // first met, and the list's second item only refers to it.
        const string Expected = """
            <R><A _def="1">
              <Item _def="2" _type="LunchShift.Values.Tests.Chef" Name="Wu" Stars="3">
                <Helper _def="3" Name="Li"><Helper _ref="0" /></Helper>
              </Item>
              <Item _ref="3" />
            </A></R>
            """;
        Expect.Xml(Expected, node);
        // Only number 3 is referred to, so the marks 1 and 2 go and the 3 stays without
        // renumbering.
        XmlOutputArchive.RemoveUnusedDefs(node);
        Expect.Xml(Expected.Replace(" _def=\"1\"", "").Replace(" _def=\"2\"", ""), node);

        var cooks = new XmlInputArchive(node).Serialize<List<Cook>>("A");
        var chef = Assert.IsType<Chef>(cooks[0]);
        // Li was read as the chef's Helper, so its Boss is the chef, although the list holds it
        // too. The shared reference must give the same instance in both places.
        Assert.Equal(("Wu", 3, cooks[1], chef), (chef.Name, chef.Stars, chef.Helper, cooks[1].Boss));
    }

    /// <summary>
    /// Declared type, value and expected XML. A value declared as object needs a _type mark to be
    /// read back, and a boxed enum is stored as its number. A sorted list uses its keys as element
    /// names; as a name cannot start with a digit, 7 is escaped to _x0037_.
    /// </summary>
    public static TheoryData<Type, object?, string> Forms => new()
    {
        { typeof(int[]), new[] { 1, 2 }, "<A><Item>1</Item><Item>2</Item></A>" },
        { typeof(HashSet<Pace>), new HashSet<Pace> { Pace.Fast }, "<A><Item>Fast</Item></A>" },
        { typeof(DynamicArray<sbyte>), new DynamicArray<sbyte> { -1 }, "<A><Item>-1</Item></A>" },
        { typeof(SortedList<int, string>), new SortedList<int, string> { [7] = "x" }, "<A><_x0037_>x</_x0037_></A>" },
        { typeof(Dictionary<sbyte, bool>), new Dictionary<sbyte, bool> { [1] = true }, "<A><e v='True'><k>1</k></e></A>" },
        { typeof(KeyValuePair<string, float>), KeyValuePair.Create("", 0.1f), "<A K='' V='0.1' />" },
        { typeof(int?), 5, "<A HasValue='True' Value='5' />" },
        { typeof(int?), null, "<A HasValue='False' />" },
        { typeof(object), 1.0 / 3, "<A _type='double'>0.33333333333333331</A>" },
        { typeof(object), "text", "<A _type='string'>text</A>" },
        { typeof(object), Wide.Top, $"<A _type='{typeof(Wide)}'>-1</A>" },
        { typeof(object), Huge.Top, $"<A _type='{typeof(Huge)}'>9223372036854775807</A>" },
        { typeof(object), new Guid(1, 2, 3, new byte[8]), "<A _type='System.Guid'>AQAAAAIAAwAAAAAAAAAAAA==</A>" },
        { typeof(XElement), new XElement("Real", 1), "<A><Real>1</Real></A>" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void TheStockSerializersRoundTrip(Type declared, object? value, string xml)
    {
        var archive = new XmlOutputArchive("R");
        archive.Serialize("A", declared, value);
        XmlOutputArchive.RemoveUnusedDefs(archive.Node);
        Expect.Xml($"<R>{xml}</R>", archive.Node);
        // Reads the expected text and not the archive's own node, so the row's XML alone must be
        // enough to restore the value.
        var read = Reader(xml).Serialize("A", declared);
        // XElement has no value equality, so elements are compared by their text.
        if (value is XElement element) Expect.Xml(element.ToString(), (XElement)read!);
        else Assert.Equal(value, read);
    }

    [Fact]
    public void ADerivedTypeBorrowsItsBasesSerializerAndConstructor()
    {
        var wok = Assert.IsType<Wok>(new XmlInputArchive(Write<Pan>(new Wok("Li") { Size = 30 })).Serialize<Pan>("A"));
        Assert.Equal((30, true, null), (wok.Size, wok.Constructed, wok.Maker));
    }

    [Fact]
    public void ObjectInformationCanBeTurnedOffByAttributeByTypeOrForTheArchive()
    {
        // Shadow opts out of object information by its attribute, so it carries no _def, but it
        // keeps _type because Helper is declared as Cook. On reading, it finds the chef above it
        // on the stack.
        var node = Write(new Chef { Helper = new Shadow() });
        Expect.Xml($"<Helper _type='{typeof(Shadow)}' />", node.Descendants("Helper").Single());
        var chef = new XmlInputArchive(node).Serialize<Chef>("A");
        Assert.Same(chef, Assert.IsType<Shadow>(chef.Helper).Owner);

        // The options are set through a static method and belong to the type, not to one archive.
        // The second call turns object information back on, and the _def mark returns.
        Archive.SetTypeSerializationOptions(typeof(List<char>), useObjectInfo: false, AutoConstructMode.No);
        Expect.Xml("<R><A /></R>", Write(new List<char>()));
        Archive.SetTypeSerializationOptions(typeof(List<char>), useObjectInfo: true, AutoConstructMode.No);
        Expect.Xml("<R><A _def='1' /></R>", Write(new List<char>()));

        var wok = new Wok("Li");
        // Without object information the shared wok is written twice in full, and its real type is
        // not recorded either.
        Expect.Xml("<R><A><Item Size='0' /><Item Size='0' /></A></R>", Write<Pan[]>([wok, wok], useObjectInfos: false));
    }

    [Fact]
    public void ExistingTargetsAreFilledInPlace()
    {
        // The element names x and y play no part for an array or a list: items go by position. The
        // list already has one item, so the first element is passed over and only "2" is appended.
        var reader = Reader("<A><x>1</x><y>2</y></A><Pans><a Size='4' /></Pans><None HasValue='false' />");
        var (array, list, pans) = (new int[2], new List<string> { "kept" }, new Dictionary<string, Pan> { ["a"] = new Wok("Li") });
        int? kept = 5;
        reader.Serialize("A", array);
        reader.SerializeCollection("A", list);
        // The dictionary's Wok is kept and gets its Size from the XML; Pan is abstract and could
        // not be created here.
        reader.SerializeDictionary("Pans", pans);
        // HasValue is false, yet the variable keeps its 5 instead of becoming null.
        reader.Serialize("None", ref kept);
        Assert.Equal([1, 2], array);
        Assert.Equal(["kept", "2"], list);
        Assert.Equal((4, 5), (pans["a"].Size, kept));
    }

    [Fact]
    public void WritingOverAnEarlierValueLeavesNoneOfItsMarks()
    {
        // The null leaves a _ref of 0 on "A". If that mark outlived the second write, the cook
        // would be read back as null.
        var archive = new XmlOutputArchive(Write<Cook?>(null));
        archive.Serialize("A", new Cook { Name = "Li" });
        Assert.Equal("Li", new XmlInputArchive(archive.Node).Serialize<Cook>("A").Name);
    }

    [Fact]
    public void BadInputSaysWhatIsWrong()
    {
        const string Existing = "into an existing object.";
        var (letter, flag) = (' ', false);
        Expect.Failure("XML element \"A\" not found.", () => Reader("").Serialize<Cook>("A"));
        Expect.Failure("Required XML node \"Name\" not found.", () => Reader("<A />").Serialize<Cook>("A"));
        // A null name means the current element, here the root with its bare text.
        Expect.Failure("Cannot convert string \"yes\" to a Boolean.", () => Reader("yes").Serialize(null, ref flag));
        Expect.Failure("Cannot convert string \"yes\" to value of type \"System.Boolean\".",
            () => Reader("<A HasValue='yes' />").Serialize<int?>("A"));
        // Boxed enums are read as numbers, so the member name Top is refused.
        Assert.Throws<FormatException>(() => Reader($"<A _type='{typeof(Wide)}'>Top</A>").Serialize<object>("A"));
        Expect.Failure("Cannot convert string \"ab\" to a Char.", () => Reader("ab").Serialize(null, ref letter));
        Expect.Failure("Invalid fixed array length.", () => Reader("<A _type='System.Guid'>AQ==</A>").Serialize<object>("A"));
        Expect.Failure("Type \"Nope\" not found in any loaded assembly.", () => Reader("<A _type='Nope' />").Serialize<Cook>("A"));
        // An object passed in can only be filled. Null or a reference would have to replace it,
        // which the caller's variable would not see.
        Expect.Failure($"Serializing null reference {Existing}", () => Reader("<A _ref='0' />").Serialize("A", new Cook()));
        Expect.Failure($"Serializing a reference {Existing}", () => Reader("<A _ref='1' />").Serialize("A", new Cook()));
        Expect.Failure("Serialized object has different type than existing object.",
            () => Reader("<A _type='int' />").Serialize("A", new Cook()));
        Expect.Failure("Serializing into an existing array with invalid length.", () => Reader("<A />").Serialize("A", new int[1]));
        Expect.Failure($"Required parent object of type {typeof(Chef)} not found on serialization stack.",
            () => Reader("<A />").Serialize<Shadow>("A"));
    }

    [Fact]
    public void TypesWithoutASerializerAreRefused()
    {
        // Enums with int, uint and long beneath them are written above, but short is not
        // supported.
        Expect.Failure("Unsupported underlying enum type.", () => Archive.IsTypeSerializable(typeof(Narrow)));
        Expect.Failure("ISerializer suitable for type \"System.Random\" not found in any loaded assembly.",
            () => Write<object>(new Random()));
        Expect.Failure("Type System.Random is not serializable. Type must have an associated ISerializer<T> or implement ISerializable.",
            () => Write(new Random()));
    }

    [Fact]
    public void CyclesAndEndlessNestingAreRefused()
    {
        var cook = new Cook();
        cook.Helper = new Cook { Helper = cook };
        // The two cooks contain each other. Object information lets the writer recognise the first
        // one when it comes round again; without it, only the depth limit ends the recursion.
        Expect.Failure($"Cannot serialize a cycle: an object of type {typeof(Cook)} contains itself.", () => Write(cook));
        Expect.TooDeep(() => Write(cook, useObjectInfos: false));

        // Cook requires a Name, so it is repeated at each level; otherwise reading would fail on
        // the missing name before it got too deep.
        var reader = new XmlInputArchive(Expect.Abyss("Helper", new XAttribute("Name", "")));
        Assert.Equal("", reader.Serialize<string>(null));
        Expect.TooDeep(() => reader.Serialize<Cook>("Helper"));
    }
}
