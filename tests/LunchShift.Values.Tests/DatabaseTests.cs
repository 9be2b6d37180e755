/*
 * Checks the template database on one small file in which Stew inherits from Soup.
 * XmlDatabaseSerializer loads the text into a tree where objects nest by parent and inherit by
 * explicit link or by matching name. The tests follow that tree through lookups, values,
 * procedural references and dictionaries, then through edits, copies and saving. xUnit makes a new
 * instance for each test case, so the database field is loaded afresh and tests may change it
 * freely. Objects are addressed by the small numbers that Id turns into Guids.
 */
using System.Xml.Linq;
using TemplatesDatabase;
using XmlUtilities;

namespace LunchShift.Values.Tests;

public sealed class DatabaseTests
{
    // Stew inherits from Soup and overrides its Price. Memo is saved standalone, but belongs in Soup's Pot.
    static readonly string File = $"""
        <Database>
          <DatabaseObjectTypes>
            {TypeElement("Root", 0, "", "", "")}
            {TypeElement("Dish", 1, "Root,Dish", "Dish", "Setting")}
            {TypeElement("Setting", 2, "Dish", "", "")}
            {TypeElement("Note", 3, "Dish", "", "")}
          </DatabaseObjectTypes>
          <Assemblies><Assembly Name="LunchShift.Values" /><Assembly Name="System.Private.CoreLib" /></Assemblies>
          <DatabaseObjects RootGuid="{Id(1)}">
            <Note Name="Memo" Guid="{Id(10)}" NestingParent="{Id(6)}" />
            <Dish Name="Soup" Description="Hot" Guid="{Id(2)}">
              <Dish Name="Pot" Guid="{Id(6)}" />
              <Setting Name="Price" Guid="{Id(4)}" Value="2.5" Type="float" />
              <Setting Name="Label" Guid="{Id(5)}" Value="Only %Price%" Type="TemplatesDatabase.ProceduralValue" />
            </Dish>
            <Dish Name="Stew" Guid="{Id(3)}" InheritanceParent="{Id(2)}">
              <Dish Name="Pot" Guid="{Id(8)}" />
              <Setting Name="Price" Guid="{Id(7)}" Value="4" Type="float" />
            </Dish>
          </DatabaseObjects>
        </Database>
        """;

    readonly Database database = Load(File);

    DatabaseObject Soup => At(2);
    DatabaseObject Stew => At(3);

    /// <summary>
    /// The number fills the first group of the Guid in hexadecimal, so Id(10) is
    /// 0000000a-0000-0000-0000-000000000000. File spells its Guids through the same method.
    /// </summary>
    static Guid Id(int number) => new(number, 0, 0, new byte[8]);
    static Database Load(string text) => XmlDatabaseSerializer.LoadDatabase(XmlUtils.LoadXmlFromString(text));
    DatabaseObject At(int number) => database.FindDatabaseObject(Id(number), null, throwIfNotFound: true)!;

    /// <summary>
    /// Values are allowed for Setting alone and standalone saving for Note alone. The name limit of
    /// 8 is what refuses "Casserole" later.
    /// </summary>
    static string TypeElement(string name, int order, string nestsIn, string inheritsFrom, string valueType) => $"""
        <DatabaseObjectType Name="{name}" DefaultInstanceName="New" IconName="" Order="{order}" SupportsValue="{name == "Setting"}"
          MustInherit="False" NameLengthLimit="8" SaveStandalone="{name == "Note"}" AllowedNestingParents="{nestsIn}"
          AllowedInheritanceParents="{inheritsFrom}" NestedValueType="{valueType}" />
        """;

    [Fact]
    public void AFileRoundTripsWhateverTheOrderInTheTree()
    {
        // Memo's element stands at the top of the file, before Pot is defined, so its place comes
        // from the NestingParent attribute.
        Assert.Equal("Memo in Pot in Soup in Root", At(10).ToString());
        var soup = Soup;
        soup.NestingParent = null;
        // Detaching Soup takes its whole subtree out of the database, Memo included.
        Assert.Null(database.FindDatabaseObject(Id(10), null, throwIfNotFound: false));
        soup.NestingParent = database.Root;

        var saved = new XElement("Database");
        XmlDatabaseSerializer.SaveDatabase(saved, database);
        // Soup is now attached after Stew, yet the saved text equals the file, so the order of
        // attaching must not show in it.
        Expect.Xml(File, saved);
    }

    [Fact]
    public void ChildrenAreInheritedUnlessOverriddenByName()
    {
        // Pot and Price are Stew's own. Label comes from Soup, and Memo from Soup's Pot, which
        // Stew's Pot inherits from because the names match and Stew inherits from Soup.
        Assert.Equal([At(8), At(10), At(7), At(5)], Stew.GetEffectiveNestingChildren(null, directChildrenOnly: false));
        Assert.Equal([At(7)], Stew.GetExplicitNestingChildren(At(7).Type, directChildrenOnly: false));
        Assert.True(At(8).ImplicitlyInheritsFrom(At(6)));
        Assert.False(At(8).ExplicitlyInheritsFrom(At(6)));

        // Label is only inherited, so Stew gets a child of its own and Soup's procedure stays as
        // it was. Price already exists in Stew, so object 7 itself changes.
        Stew.SetNestedValue("Label", "Stew!");
        Stew.SetNestedValue("Price", 5f);
        Assert.Equal(("Stew!", 5f, 9), (Stew.GetNestedValue<string>("Label"), At(7).Value, Stew.GetNestedValue("Salt", 9)));
        Assert.IsType<ProceduralValue>(At(5).Value);
    }

    [Fact]
    public void ADictionaryIsFilledWithProceduresParsedFromTheHeir()
    {
        var values = new ValuesDictionary();
        values.PopulateFromDatabaseObject(Stew);
        Assert.Equal(["Pot", "Price", "Label"], values.Keys);
        // The procedure is stored in Soup but parsed for Stew, so %Price% gives 4 and not 2.5.
        Assert.Equal("Only 4", values["Label"]);
        Assert.Equal(["Memo"], values.GetValue<ValuesDictionary>("Pot").Keys);
    }

    /// <summary>
    /// The context is Stew's Pot. A name is looked for outwards, ".." is the nesting parent, "^^"
    /// the inheritance parent and "^^^" the inheritance root, so "%../^^/Price%" goes by Stew and
    /// Soup to 2.5. "...Dish" is the nearest Dish, starting with Pot itself. A procedure that is
    /// one reference returns the value with its type; mixed text is joined into a string. An
    /// unresolved reference leaves a message in the result and does not throw.
    /// </summary>
    [Theory]
    [InlineData("%Price%", 4f)]
    [InlineData("%../^^/Price%", 2.5f)]
    [InlineData("%00000004-0000-0000-0000-000000000000%", 2.5f)]
    [InlineData("%Soup% at %./../Price%", "Soup at 4")]
    [InlineData("%../..% %.../Soup% %...Dish% %...Root% %^^^/..% %^^^Dish/..%", "Root Soup Pot Root Soup Stew")]
    [InlineData("%Missing%", "%'Missing' not found%")]
    [InlineData("%../../../..%", "%'../../../..' not found%")]
    [InlineData("50%%", "50%%")]
    public void ReferencesResolveFromTheContext(string procedure, object expected) =>
        Assert.Equal(expected, new ProceduralValue { Procedure = procedure }.Parse(At(8)));

    [Fact]
    public void ChangesThatWouldBreakTheTreeAreRefused()
    {
        const string Recursive = "because it would create recursive nesting/inheritance.";
        Expect.Failure("Name \"Casserole\" is too long, maximum name length for database object of type \"Dish\" is 8.",
            () => Stew.Name = "Casserole");
        Expect.Failure("Database object \"Soup\" is already nested in parent database object \"Root\".", () => Stew.Name = "Soup");
        Expect.Failure("Database objects of type \"Dish\" do not support values.", () => Stew.Value = 1);
        Expect.Failure("Root database object cannot be nested.", () => database.Root.NestingParent = Soup);
        Expect.Failure("Database object of type Dish cannot be nested in Note.", () => Stew.NestingParent = At(10));
        Expect.Failure("Database object of type Dish cannot inherit from Note.", () => Stew.ExplicitInheritanceParent = At(10));
        Expect.Failure("Another database object with name \"Price\" is already nested in database object \"Soup\".",
            () => At(7).NestingParent = Soup);
        // Stew already inherits from Soup. Nested in it as well, Stew would inherit a child that
        // is Stew itself.
        Expect.Failure($"Cannot set nesting parent of database object \"Stew\" to database object \"Soup\" {Recursive}",
            () => Stew.NestingParent = Soup);
        Expect.Failure($"Cannot set nesting parent of database object \"Soup\" to database object \"Pot\" {Recursive}",
            () => Soup.NestingParent = At(6));
        Expect.Failure($"Cannot set inheritance parent of database object \"Soup\" to database object \"Stew\" {Recursive}",
            () => Soup.ExplicitInheritanceParent = Stew);
        Expect.Failure($"Database object {Id(2)} is already present in the database.",
            () => new DatabaseObject(Soup.Type, Id(2), "Twin", null).NestingParent = Stew);
        // An object that exists with another type is an error even when a missing one would only
        // give null.
        Expect.Failure($"Database object {Id(2)} has invalid type. Expected Root, found Dish.",
            () => database.FindDatabaseObject(Id(2), database.Root.Type, throwIfNotFound: false));
        // The stored value is a float, and GetNestedValue does not convert it to int.
        Expect.Failure("Database object \"Price\" has invalid type \"System.Single\", required type is \"System.Int32\".",
            () => Soup.GetNestedValue<int>("Price"));
    }

    [Fact]
    public void ACopyWithNewGuidsKeepsItsLinksAmongItself()
    {
        var clipboard = new XElement("Copy");
        // Stew is saved before the Soup it inherits from, yet Soup comes back first.
        XmlDatabaseSerializer.SaveDatabaseObjectsList(clipboard, [Stew, Soup]);
        var copies = XmlDatabaseSerializer.LoadDatabaseObjectsList(clipboard, database, generateNewGuids: true);
        Assert.Equal(["Soup", "Stew"], copies.Select(copy => copy.Name));
        // The link leads to the copied Soup, not to the one in the database, because the new Guids
        // are applied to links within the list too. Memo, nested deeper, also gets a new Guid.
        Assert.Same(copies[0], copies[1].ExplicitInheritanceParent);
        Assert.NotEqual(Id(10), copies[0].FindExplicitNestedChild("Memo", null, directChildrenOnly: false, throwIfNotFound: true)!.Guid);

        var single = new XElement("Dish");
        XmlDatabaseSerializer.SaveDatabaseObject(single, Stew);
        // Soup is not in the fragment here, so the link is resolved in the database.
        Assert.Same(Soup, XmlDatabaseSerializer.LoadDatabaseObject(single, database).ExplicitInheritanceParent);
    }

    /// <summary>
    /// Each row replaces one piece of the valid file and gives the message expected from loading
    /// it. A value that cannot be parsed, such as "cheap" for a float, is reported as a missing
    /// attribute. The space before Bowl in the list of parents is not part of the name.
    /// </summary>
    [Theory]
    [InlineData("Assemblies>", "Modules>", "Required XML element \"Assemblies\" not found in node \"Database\".")]
    [InlineData("Root,Dish", "Root, Bowl", "Database object type \"Bowl\" not found.")]
    [InlineData("<Note ", "<Bowl ", "Required database object type \"Bowl\" not found.")]
    [InlineData("\"2.5\"", "\"cheap\"", "Required XML attribute \"Value\" not found in node \"Setting\".")]
    [InlineData("Parent=\"00000002", "Parent=\"00000099", "Required database object 00000099-0000-0000-0000-000000000000 not found.")]
    [InlineData("Parent=\"00000006", "Parent=\"00000099",
        "Required nesting parent 00000099-0000-0000-0000-000000000000 not found in database objects list.")]
    public void ABrokenFileSaysWhatIsWrong(string good, string bad, string message) =>
        Expect.Failure(message, () => Load(File.Replace(good, bad)));

    [Fact]
    public void AnAssemblyNamedByItsPathIsReportedAndSkipped()
    {
        var (console, output, path) = (Console.Out, new StringWriter(), typeof(Assert).Assembly.Location);
        // Console.Out belongs to the whole process, so it has to be put back even when loading
        // throws.
        Console.SetOut(output);
        try
        {
            Load(File.Replace("System.Private.CoreLib", path));
        }
        finally
        {
            Console.SetOut(console);
        }
        Assert.Contains($"Error loading assembly {path}. It is not a simple name.", output.ToString());
    }

    [Fact]
    public void EndlessNestingAndInheritanceAreRefused()
    {
        Expect.TooDeep(() => XmlDatabaseSerializer.LoadDatabaseObject(Expect.Abyss("Dish"), database));

        // Stew's link is cut so that Soup's Pot may inherit from Stew's Pot. Restoring it makes
        // Stew's Pot inherit from Soup's by name, and the two then inherit from each other.
        Stew.ExplicitInheritanceParent = null;
        At(6).ExplicitInheritanceParent = At(8);
        Stew.ExplicitInheritanceParent = Soup;
        Expect.TooDeep(() => _ = At(8).EffectiveInheritanceRoot);

        At(6).ExplicitInheritanceParent = null;
        // Under a new name the old match by name is gone. Now the parent of Pan is sought among
        // the children of Soup's Pot, whose own parent is sought among the children of Pan, and
        // the search runs until the stack guard throws.
        At(8).Name = "Pan";
        Stew.ExplicitInheritanceParent = At(6);
        Soup.ExplicitInheritanceParent = At(8);
        Assert.Throws<InsufficientExecutionStackException>(() => At(8).ImplicitInheritanceParent);
    }
}
