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
    public void AFileCutShortIsNamed(string file, double kept, string start) =>
        Assert.StartsWith(start, Assert.Single(FaultsOfACopy(file, whole => whole[..(int)(whole.Length * kept)])));

    /// <summary>A decoder given a damaged page would play on over it, or stop there without a word.</summary>
    [Theory]
    [InlineData("Sounds/订单完成.ogg")]
    [InlineData("Music/Menu.ogg")]
    public void ASoundWithOneByteChangedInsideAPageIsNamed(string file)
    {
        var lastPage = -1;
        var fault = Assert.Single(FaultsOfACopy(file, whole =>
        {
            lastPage = whole.AsSpan().LastIndexOf("OggS"u8);
            whole[^1] ^= 0x10;
            return whole;
        }));
        Assert.Equal($"{file}: the page at byte {lastPage} is damaged", fault);
    }

    /// <summary>The faults of a content folder that holds only a copy of the file, changed.</summary>
    static List<string> FaultsOfACopy(string file, Func<byte[], byte[]> change)
    {
        var folder = Directory.CreateTempSubdirectory("lunchshift-").FullName;
        try
        {
            var copy = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.WriteAllBytes(copy, change(File.ReadAllBytes(Path.Combine(ContentFolder, file))));
            return Faults(folder);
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
        model.Nodes.SelectMany(node => node.Materials)
            .SelectMany(material => new[] { material.MainTexture, material.OcclusionTexture })
            .OfType<Texture>()
            .Distinct();
}
