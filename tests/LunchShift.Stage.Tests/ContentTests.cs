/*
 * Checks that ContentLibrary stays inside its folder and that its exceptions begin with the name
 * of the content at fault.
 */
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Tests;

public sealed class ContentTests : WorldTest
{
    [Fact]
    public void APathCannotLeaveTheContentFolder()
    {
        var inner = Directory.CreateDirectory(Path.Combine(Folder, "content")).FullName;
        File.WriteAllText(Path.Combine(inner, "menu.txt"), "\uFEFF菜单");
        // The file does exist, so the nulls below come from the folder's boundary and not from
        // absence.
        File.WriteAllText(Path.Combine(Folder, "secret.txt"), "no");
        var library = new ContentLibrary(inner);

        Assert.Equal("菜单", library.Load<TextAsset>("menu").Text);
        Assert.Null(library.Find<TextAsset>("../secret"));
        Assert.Null(library.Find<TextAsset>(Path.Combine(Folder, "secret")));
    }

    [Fact]
    public void AMissingOrMalformedFileIsNamed()
    {
        File.WriteAllText(Path.Combine(Folder, "Wok.glb"), "not a model");
        Assert.StartsWith("Wok.glb: ", Assert.Throws<ContentException>(() => Content.Load<Model>("Wok")).Message);
        // A missing file has no extension to report, so only the requested name appears.
        Assert.StartsWith("Logo: ", Assert.Throws<ContentException>(() => Content.Load<Sprite>("Logo")).Message);
    }
}
