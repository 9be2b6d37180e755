namespace LunchShift.Game.Tests.Shipped;

/// <summary>The shipped-content checks name each fault that the game would pass over in silence, on a copy with one file changed.</summary>
public sealed class ContentFaultTests : WorldTest
{
    /// <summary>No fault: what the readers take as it is must pass.</summary>
    const string None = "";

    /// <summary>A copy of the shipped tables, in the test's own folder.</summary>
    public ContentFaultTests()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "Tables"));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder, "Tables")))
            File.Copy(file, Path.Combine(Folder, "Tables", Path.GetFileName(file)));
    }

    /// <summary>An empty text to replace is the end of the file, where the replacement comes as a line of its own.</summary>
    [Theory]
    [InlineData("Items", "", "90002,又一个人偶,Sprites/Items/90002,Items/Mannequin,还是它。,False,True",
        "Tables/Items.csv:8: the row for ItemID 90002 was given on line 3 already")]
    [InlineData("Bugs", "", "APose,2,,90002", "Tables/Bugs.csv:22: the row for ID APose and Day 2 was given on line 2 already")]
    [InlineData("Bugs", "", "APose,4,,90002", None)]
    [InlineData("InkEvents", "", "80007,,90003,Stories/Items/90003",
        "Tables/InkEvents.csv:7: the row for ItemID 90003 was given on line 3 already")]
    [InlineData("InkEvents", "", "80007,1,,Stories/Items/90003", None)]
    [InlineData("Items", "人偶，一直", "人偶, 一直",
        "Tables/Items.csv:3: the line has 1 cell more than the header, and \"True\" is not read: a half-width comma cuts a text there")]
    [InlineData("Items", "\n", "\r\n", None)]
    [InlineData("Dishes", "DishesID", "\uFEFFDishesID", None)]
    [InlineData("Dishes", "10001,番茄炒蛋,26,,,,,,,1,14,6", "10001,番茄炒蛋,26,,,,,,,1,0,6", None)]
    [InlineData("Dishes", "10001,番茄炒蛋,26,,,,,,,1,14,6,1,14,4", "10001,番茄炒蛋,26", None)]
    public void ATableRowThatIsNotReadWholeIsNamed(string table, string old, string replacement, string fault)
    {
        var file = Path.Combine(Folder, "Tables", $"{table}.csv");
        var text = File.ReadAllText(file);
        Assert.True(old == "" || text.Contains(old, StringComparison.Ordinal), $"{table}.csv holds no \"{old}\"");
        File.WriteAllText(file, old == "" ? text + replacement + "\n" : text.Replace(old, replacement, StringComparison.Ordinal));

        Assert.Equal(fault == None ? [] : [fault], TableFaults.In(new ContentLibrary(Folder)));
    }

    /// <summary>The node loses its mesh, or becomes one that gives a collider and is not drawn.</summary>
    [Theory]
    [InlineData("Items/90003", "Item90003", false,
        "Models/Items/90003.glb: it shows no mesh: the keepsake 90003 cannot be seen, nor found, and the true ending never comes")]
    [InlineData("Items/90005", "Item90005", true,
        "Models/Items/90005.glb: it shows no mesh: the keepsake 90005 cannot be seen, nor found, and the true ending never comes")]
    [InlineData("Hints/Cone", "Cone", false,
        "Models/Hints/Cone.glb: it shows no mesh: the prop that gives the bug StaffClipping away cannot be seen")]
    [InlineData("People/Ke", "Body", false, "Models/People/Ke.glb: it shows no mesh: Ke cannot be seen")]
    [InlineData("Error", "Error", false, "Models/Error.glb: it shows no mesh: the scenes build it to be seen")]
    [InlineData("Dish", "Stage3", false, "Models/Dish.glb: its node Stage3 shows no mesh: a dish at step 3 cannot be seen")]
    public void AModelThatShowsNothingWhereItMustBeSeenIsNamed(string path, string node, bool collider, string fault)
    {
        var content = new ContentLibrary(ContentFolder);
        var model = content.Load<Model>($"Models/{path}");
        var nodes = model.Nodes.Select(each => each.Name != node ? each
            : collider ? each with { Name = $"{node}_Solid" }
            : each with { Mesh = null, Materials = [] });
        content.Register($"Models/{path}", new Model($"Models/{path}.glb", [.. nodes], model.Clips));

        Assert.Equal([fault], ModelFaults.In(content));
    }
}
