/*
 * Finds resources by type and path, reading files from one root folder or returning what Register
 * was given. Load and LoadAll go through Find, which looks in the cache first, then tries the file
 * extensions of the type's Format. Paths and Subfolders only list names and load nothing. File
 * access goes through Locate, which keeps paths inside the root.
 */
using System.Text;
using LunchShift.Stage.Audio;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Resources;

/// <summary>Loads what is in a content folder, each thing once. It holds nothing of a world, so several can use it in turn.</summary>
public sealed class ContentLibrary(string folder)
{
    /// <summary>
    /// The name handed to a reader is the path with its extension. A type without an entry here can
    /// only come from Register.
    /// </summary>
    static readonly Dictionary<Type, Format> Formats = new()
    {
        [typeof(TextAsset)] = new([".json", ".csv", ".txt", ""], (name, bytes) => new TextAsset(name, ReadText(bytes))),
        [typeof(Texture)] = new([".png"], Texture.FromEncoded),
        [typeof(Sprite)] = new([".png"], (name, bytes) => new Sprite(Texture.FromEncoded(name, bytes))),
        [typeof(AudioClip)] = new([".ogg"], (name, bytes) => new AudioClip(name, bytes)),
        [typeof(Model)] = new([".glb"], GltfReader.Read),
    };

    /// <summary>
    /// The closing separator matters to Locate's prefix test: without it, a sibling such as
    /// "content-old" would pass for a path inside "content".
    /// </summary>
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    /// <summary>
    /// The type is part of the key, so a Texture and a Sprite loaded from one path are separate
    /// entries.
    /// </summary>
    readonly Dictionary<(Type Type, string Path), object> loaded = [];

    /// <summary>Offers something made in code, such as a template, under a path.</summary>
    public void Register<T>(string path, T resource) where T : class => loaded[(typeof(T), path)] = resource;

    public T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new ContentException(path, $"there is no such {typeof(T).Name} in {root}");

    public T? Find<T>(string path) where T : class
    {
        if (loaded.TryGetValue((typeof(T), path), out var known)) return (T)known;
        if (!Formats.TryGetValue(typeof(T), out var format)) return null;
        // Extensions are tried in the order of the Format, so for text a .json wins over a .csv of
        // the same path. The empty extension, tried last, matches a path that is already a full
        // file name. A path refused by Locate counts as not existing.
        var file = format.Extensions.Select(extension => path + extension).FirstOrDefault(name => File.Exists(Locate(name)));
        if (file is null) return null;
        try
        {
            // Stored only after a successful read, so a missing or broken file is tried afresh at
            // the next call.
            return (T)(loaded[(typeof(T), path)] = format.Read(file, File.ReadAllBytes(Locate(file)!)));
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            // Wrapping gives callers such as Content.LoadAllReadable a single type to catch, with
            // the file named.
            throw new ContentException(file, failure.Message, failure);
        }
    }

    public List<T> LoadAll<T>(string folder) where T : class => [.. Paths<T>(folder).Select(Load<T>)];

    /// <summary>The paths of what <see cref="LoadAll{T}"/> would load, in the order of their names.</summary>
    public List<string> Paths<T>(string folder) where T : class
    {
        // Types with a Format are listed from the disk, others from the registered keys. Ordinal
        // order keeps the result independent of the culture and of the file system.
        var paths = Formats.TryGetValue(typeof(T), out var format)
            ? Entries(folder, Directory.GetFiles)
                .Where(name => format.Extensions.Contains(Path.GetExtension(name)) && !name.StartsWith('.'))
                .Select(name => $"{folder}/{Path.GetFileNameWithoutExtension(name)}")
            : loaded.Keys
                .Where(key => key.Type == typeof(T) && key.Path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(key => key.Path);
        return [.. paths.Order(StringComparer.Ordinal)];
    }

    public List<string> Subfolders(string folder) => [.. Entries(folder, Directory.GetDirectories).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Gives bare names without their folder, and nothing when the folder is missing or refused by
    /// Locate.
    /// </summary>
    IEnumerable<string> Entries(string folder, Func<string, string[]> list) =>
        Locate(folder) is { } full && Directory.Exists(full) ? list(full).Select(entry => Path.GetFileName(entry)) : [];

    /// <summary>Nothing for a path that would leave the content folder.</summary>
    string? Locate(string path) =>
        !path.Contains('\0') && Path.GetFullPath(path, root) is var full && full.StartsWith(root, StringComparison.Ordinal) ? full : null;

    /// <summary>
    /// GetString keeps a leading byte order mark, which would otherwise reach parsers as a
    /// character of the text.
    /// </summary>
    static string ReadText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    sealed record Format(string[] Extensions, Func<string, byte[], object> Read);
}
