/*
 * Turns compiled ink JSON into one list of instructions. Read checks the version, reads the list
 * definitions and calls LayOut, which works through a queue of sections. Nested arrays are laid
 * out in place, while sections only reached by name wait in setAside and follow later. Paths may
 * lead forwards, so they are gathered in unlinked and followed once the whole story has its
 * addresses.
 */
using LunchShift.Ink.Values;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LunchShift.Ink.Loading;

/// <summary>Flattens the nested arrays of a compiled story into a <see cref="Script"/>.</summary>
sealed class ScriptReader(ListCatalogue lists)
{
    const int OldestVersion = 18;
    const int NewestVersion = 21;
    const int DeepestNesting = 512;

    readonly List<Instruction> instructions = [];
    readonly Queue<(Section Section, JToken Json)> setAside = [];
    readonly List<(int Address, string Path)> unlinked = [];

    public static Script Read(string json)
    {
        var story = Parse(json);
        // Json.NET holds a whole number as a long, so 21 matches here, but 21.0 and "21" do not.
        if (story["inkVersion"] is not JValue { Value: long version })
            throw new InkException("This is not a compiled ink story: it has no \"inkVersion\" number.");
        if (version is < OldestVersion or > NewestVersion)
            throw new InkException($"The story has ink version {version}; versions {OldestVersion} to {NewestVersion} are supported.");
        var root = story["root"] ?? throw new InkException("This is not a compiled ink story: it has no \"root\".");

        try
        {
            return new ScriptReader(ReadLists(story["listDefs"])).LayOut(root);
        }
        catch (Exception e) when (e is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            throw new InkException($"The story holds a value of the wrong kind: {e.Message}", e);
        }
    }

    static JObject Parse(string json)
    {
        try
        {
            // A leading byte order mark is not JSON and would stop the reader. MaxDepth turns
            // deeper nesting into a JsonException before AddSection and AddElement recurse over
            // it.
            using var reader = new JsonTextReader(new StringReader(json.TrimStart('\uFEFF'))) { MaxDepth = DeepestNesting };
            var story = JObject.Load(reader);
            // Load stops at the object's closing brace, so one more Read shows whether anything
            // follows it.
            return reader.Read() ? throw new JsonReaderException("There is more text after its end.") : story;
        }
        catch (JsonException e)
        {
            throw new InkException($"The story is not valid JSON: {e.Message}", e);
        }
    }

    static ListCatalogue ReadLists(JToken? definitions) => new([..
        from list in ((JObject?)definitions ?? []).Properties()
        from item in ((JObject)list.Value).Properties()
        select new ListItem(list.Name, item.Name, (long)item.Value)]);

    Script LayOut(JToken json)
    {
        var root = new Section(null, "");
        setAside.Enqueue((root, json));
        while (setAside.TryDequeue(out var next))
        {
            AddSection(next.Section, next.Json);
            // Only a queued section ends in a FallOff. Running past the end of a nested one simply
            // goes on with the next element of the section around it.
            instructions.Add(new(Op.FallOff, next.Section));
        }

        // This has to wait until the queue is empty, because Follow needs the finished Children,
        // Elements and Start of the sections on the way.
        foreach (var (address, path) in unlinked)
            instructions[address] = instructions[address] with { Link = Follow(path, root, instructions[address].Section) };
        return new Script(instructions, root, lists);
    }

    /// <summary>A section is an array of elements. The last one holds its settings and the sections only reached by name.</summary>
    void AddSection(Section section, JToken json)
    {
        // The last element must be an object or null, even if it has nothing to say: ["^Hi", "\n",
        // null] becomes an Enter and two texts.
        if (json is not JArray { Last: JObject or { Type: JTokenType.Null } } array) throw Unreadable(json);
        section.Start = instructions.Count;
        instructions.Add(new(Op.Enter, section));
        foreach (var element in array.SkipLast(1)) AddElement(element, section);

        // "#f" sets the counting flags, so 5 means Visits and OnlyFromStart. "#n" is skipped
        // because AddElement has already used it as the name. Any other property is a section,
        // which is entered in Children at once and laid out later.
        foreach (var entry in (array.Last as JObject ?? []).Properties())
        {
            if (entry.Name == "#f") section.Counting = (Counting)(int)entry.Value;
            else if (entry.Name != "#n") setAside.Enqueue((section.Children[entry.Name] = new Section(section, entry.Name), entry.Value));
        }
    }

    void AddElement(JToken json, Section section)
    {
        var number = section.Elements.Count;
        // The address is noted before anything is added, so it is that of the element's first
        // instruction. A fixed tag adds three instructions but still counts as one element.
        section.Elements.Add(instructions.Count);
        switch (json)
        {
            case JArray array:
                var name = (string?)(array.Last as JObject)?["#n"] ?? $"{number}";
                // Both keys lead to the same section: an array at position 2 with the "#n" name
                // "b" is found as "b" and as "2".
                AddSection(section.Children[name] = section.Children[$"{number}"] = new Section(section, name), array);
                break;
            case JValue { Value: string word }:
                instructions.Add(Words.Read(word, section));
                break;
            case JValue { Value: long or double or bool } constant:
                instructions.Add(new(Op.Push, section) { Constant = constant.Value });
                break;
            // Before version 21 a tag was one fixed text.
            case JObject { First: JProperty { Name: "#", Value: JValue { Value: string tag } } }:
                instructions.AddRange(new(Op.BeginTag, section), new(Op.Text, section) { Text = tag }, new(Op.EndTag, section));
                break;
            case JObject fields:
                instructions.Add(ReadFields(fields, section));
                break;
            default:
                throw Unreadable(json);
        }
    }

    Instruction ReadFields(JObject json, Section section)
    {
        if (json["list"] is JObject items)
        {
            var origins = json["origins"]?.Select(origin => (string)origin!) ?? [];
            // Only the property names are used. The items themselves come from the catalogue, so
            // an undeclared one is refused.
            return new(Op.Push, section) { Constant = new InkList(items.Properties().Select(item => ListItem(item.Name)), [.. origins]) };
        }

        foreach (var field in json.Properties())
        {
            // Fields that only qualify the instruction, such as "c" or "flg", have no meaning of
            // their own and are passed over until the one that names the operation.
            if (Meaning(field.Name, json) is not { } op || field.Value is not JValue { Value: string text }) continue;
            var isPath = op is Op.Jump or Op.JumpIf or Op.CallFunction or Op.CallTunnel or Op.Offer or Op.PushLink or Op.VisitsOfLink;
            // The count is the address that this instruction is about to get, so AddElement must
            // add it before any other. With "var" the text names a variable, which Flow looks up
            // while the story plays.
            if (isPath && !json.ContainsKey("var")) unlinked.Add((instructions.Count, text));
            return new(op, section) { Text = text, Number = (int?)(json["flg"] ?? json["exArgs"]) ?? 0 };
        }
        throw Unreadable(json);
    }

    static Op? Meaning(string key, JObject json) => key switch
    {
        "->" => json.ContainsKey("c") ? Op.JumpIf : Op.Jump,
        "f()" => Op.CallFunction,
        "->t->" => Op.CallTunnel,
        "x()" => Op.CallExternal,
        "*" => Op.Offer,
        "^->" => Op.PushLink,
        "^var" => Op.PushReference,
        "CNT?" => Op.VisitsOfLink,
        "VAR?" => Op.Load,
        "VAR=" or "temp=" when json.ContainsKey("re") => Op.Assign,
        "VAR=" => Op.DeclareGlobal,
        "temp=" => Op.DeclareTemporary,
        _ => null,
    };

    ListItem ListItem(string name) => lists.Named(name) ?? throw new InkException($"The story uses an undeclared list item '{name}'.");

    /// <summary>A path starts at the root, or with ".^" at the instruction's own section; each further "^" goes one section out.</summary>
    static Link Follow(string path, Section root, Section own)
    {
        // From an instruction in section a.b, the path ".^.^.2" leaves the steps "^" and "2",
        // which lead out to a and then to its element number 2.
        var relative = path.StartsWith(".^", StringComparison.Ordinal);
        var steps = (relative ? path[2..] : path).Split('.', StringSplitOptions.RemoveEmptyEntries);
        var section = relative ? own : root;
        foreach (var (index, step) in steps.Index())
        {
            if ((step == "^" ? section.Parent : section.Children.GetValueOrDefault(step)) is { } next) section = next;
            else if (index == steps.Length - 1 && Element(section, step) is { } place) return new Link(place, null);
            else throw new InkException($"The story leads to '{path}', which does not exist.");
        }
        // A path ending in a number leads to the section's Enter at Start, and one ending in a
        // name or "^" to Start + 1, just past it. The bare path ".^" has no steps and gives the
        // body of the instruction's own section.
        return new Link(steps is [.., var last] && int.TryParse(last, out _) ? section.Entrance : section.Body, section);
    }

    static Place? Element(Section section, string step) =>
        uint.TryParse(step, out var number) && number < section.Elements.Count ? new Place(section.Elements[(int)number], section) : null;

    static InkException Unreadable(JToken json) => new($"The story has something unreadable at {json.Path}.");
}
