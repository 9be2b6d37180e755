using System.CommandLine;
using System.CommandLine.Parsing;

namespace LunchShift.Desktop;

/// <summary>The game's options as they are typed.</summary>
static class CommandLine
{
    const int LongestSide = 8192;

    /// <summary>
    /// The folders of a content folder. Started on a folder without them, say an empty one, the game would open its window and
    /// then stop on the first thing it loads.
    /// </summary>
    static readonly string[] ContentFolders =
    [
        "BugDefinitions", "Dialogues", "Lua", "Models", "Music", "QTEDefinitions",
        "Skies", "Sounds", "Sprites", "Stories", "Tables", "Texts",
    ];

    /// <summary>The first file that the start menu reads. A folder of empty folders would open the window and stop there.</summary>
    const string RestaurantModel = "Models/Restaurant.glb";

    /// <summary>Nothing when only the help or the version was asked for, which has then been printed.</summary>
    /// <exception cref="LaunchException">An option is unknown or its value is bad, or the content folder is not whole.</exception>
    public static DesktopOptions? Parse(string[] arguments)
    {
        var size = new Option<Vector2Int?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };
        var data = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where settings and the log are kept.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder of tables, stories and art.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat itself.", HelpName = "N", CustomParser = ParseSeed };
        var phone = new Option<bool>("--phone") { Description = "Play as on a phone: a joystick, and the mouse for a finger." };
        var dev = new Option<bool>("--dev") { Description = "Run as in an editor: the backquote key opens the debug console." };

        var parsed = new RootCommand("Lunch Shift (午班)") { size, data, content, seed, phone, dev }.Parse(arguments);
        if (parsed.Errors is [var error, ..]) throw new LaunchException($"{error.Message} See --help.");
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        var usual = new DesktopOptions();
        var options = new DesktopOptions
        {
            Size = parsed.GetValue(size) ?? usual.Size,
            DataFolder = parsed.GetValue(data)?.FullName ?? usual.DataFolder,
            ContentFolder = parsed.GetValue(content)?.FullName ?? usual.ContentFolder,
            Seed = parsed.GetValue(seed) ?? usual.Seed,
            IsPhone = parsed.GetValue(phone),
            IsDev = parsed.GetValue(dev),
        };
        RequireContent(options.ContentFolder);
        return options;
    }

    static void RequireContent(string folder)
    {
        if (!Directory.Exists(folder)) throw new LaunchException($"There is no content folder at {folder}.");
        var missing = ContentFolders.Where(name => !Directory.Exists(Path.Combine(folder, name))).ToList();
        var folders = missing.Count == 1 ? "folder" : "folders";
        if (missing.Count > 0) throw new LaunchException($"The content folder {folder} has no {string.Join(", ", missing)} {folders}.");
        if (!File.Exists(Path.Combine(folder, RestaurantModel)))
            throw new LaunchException($"The content folder {folder} has no {RestaurantModel}, the restaurant's model.");
    }

    static Vector2Int? ParseSize(ArgumentResult argument)
    {
        var (text, least) = (argument.Tokens[0].Value, Platform.Window.SmallestSize);
        if (text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width >= least.X && height >= least.Y && Math.Max(width, height) <= LongestSide)
        {
            return new Vector2Int(width, height);
        }

        argument.AddError($"--size takes WxH, from {least.X}x{least.Y} to {LongestSide}x{LongestSide}, not '{text}'.");
        return null;
    }

    static DirectoryInfo? ParseFolder(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Length > 0) return new DirectoryInfo(text);
        argument.AddError($"{((OptionResult)argument.Parent!).Option.Name} takes a folder, not ''.");
        return null;
    }

    static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, out var seed)) return seed;
        argument.AddError($"--seed takes a whole number, from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return null;
    }
}
