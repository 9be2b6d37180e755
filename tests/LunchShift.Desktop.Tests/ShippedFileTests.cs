using LunchShift.Desktop.Sound;
using LunchShift.Stage.Audio;
using LunchShift.Stage.Resources;

namespace LunchShift.Desktop.Tests;

/// <summary>
/// Every picture, model and sound in the content is decoded whole by the decoder that the game shows or plays it with. Play
/// reaches only some of them, and a broken one would be a magenta sky or a silence.
/// </summary>
public sealed class ShippedFileTests
{
    static readonly string ContentFolder = Path.GetFullPath("../../../../content", AppContext.BaseDirectory);

    [Fact]
    public void EveryPictureModelAndSoundDecodesWhole()
    {
        var faults = Faults(ContentFolder);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Skies/Day.png", 0.9, "Skies/Day.png: it is not a whole picture")]
    [InlineData("Skies/Day.png", 0.02, "Skies/Day.png: it is not a whole picture")]
    [InlineData("Models/Items/90003.glb", 0.9, "Models/Items/90003.glb: ")]
    [InlineData("Models/Items/90003.glb", 0.5, "Models/Items/90003.glb: ")]
    [InlineData("Sounds/订单完成.ogg", 0.5, "Sounds/订单完成.ogg: it is cut short")]
    [InlineData("Music/Menu.ogg", 0.999, "Music/Menu.ogg: it is cut short")]
    public void AFileCutShortIsNamed(string file, double kept, string start)
    {
        var folder = Directory.CreateTempSubdirectory("lunchshift-").FullName;
        try
        {
            var whole = File.ReadAllBytes(Path.Combine(ContentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllBytes(Path.Combine(folder, file), whole[..(int)(whole.Length * kept)]);
            Assert.StartsWith(start, Assert.Single(Faults(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static List<string> Faults(string folder)
    {
        var library = new ContentLibrary(folder);
        List<string> faults = [];
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            var path = Path.ChangeExtension(name, null);
            try
            {
                switch (Path.GetExtension(name))
                {
                    case ".png":
                        _ = library.Load<Texture>(path).ReadPixels();
                        break;
                    case ".glb":
                        foreach (var texture in Textures(library.Load<Model>(path))) _ = texture.ReadPixels();
                        break;
                    case ".ogg":
                        Raylib_cs.Raylib.UnloadWave(SoundDecoder.Decode(library.Load<AudioClip>(path)));
                        break;
                }
            }
            catch (ContentException broken)
            {
                faults.Add(broken.Message);
            }
        }

        return faults;
    }

    static IEnumerable<Texture> Textures(Model model) =>
        model.Nodes.SelectMany(node => node.Materials).SelectMany(material => new[] { material.MainTexture, material.OcclusionTexture }).OfType<Texture>().Distinct();
}
