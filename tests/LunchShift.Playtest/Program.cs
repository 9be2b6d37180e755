/*
 * Turns the command line into one playtest and its result into an exit code. The shared options
 * hang on the root and are recursive, so each subcommand accepts them after its own name. Playing
 * gathers them into a PlaytestOptions and hands it to the command's Run, and Reporting turns the
 * outcome into 0 for a pass, 1 for a failed run and 2 for an exception. The story command skips
 * PlaytestOptions and takes only its file and the seed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LunchShift.Playtest;
using LunchShift.Playtest.Commands;

var window = Shared<bool>("--window", "Play in the real window.");
var shots = Shared<string?>("--shots", "Save pictures of the key moments in this folder (with --window).");
var seed = Whole("--seed", "The first run's seed.", 1);
var fps = Whole("--fps", "Simulated frames a second.", 60);
var content = Shared("--content", "The content folder.", new LunchShift.Desktop.DesktopOptions().ContentFolder);
var phone = Shared<bool>("--phone", "Play by touch, as on a phone.");
var drawEvery = Whole("--draw-every", "With --window, draw only one frame in so many.", 1);
var runs = Whole("--runs", "How many runs, or for a week how many games in a row.", 1);
var data = Shared<string?>("--data-dir", "Start each run with a copy of this data folder's files, say a broken settings.json.");
// Has no default, so a week cannot start without it. The custom parser supplies the list of valid
// names in the error.
var ending = new Option<Ending>("--ending") { Description = "The ending to play for.", Required = true, CustomParser = ParseEnding };
var broken = new Option<bool>("--broken")
{
    Description = "Break each glitch's restore, in one way or more, and pass only if every breakage is caught.",
};
// A file that does not exist is refused while parsing, before the story's action runs.
var storyFile = new Argument<FileInfo>("FILE.json").AcceptExistingOnly();

var story = new Command("story", "Plays a compiled story on the terminal.") { storyFile };
// The seed is readable here only because the root's options are recursive.
story.SetAction(parsed => Reporting(() => StoryCommand.Run(parsed.GetRequiredValue(storyFile), parsed.GetValue(seed))));

return new RootCommand("Plays Lunch Shift with an autopilot that has only the keys and the pointer.")
{
    window, shots, seed, fps, content, phone, drawEvery, runs, data,
    Playing(new("day", "Menu, introduction and one clean day."), (options, _) => DayCommand.Run(options)),
    Playing(new("week", "A whole game.") { ending }, (options, parsed) => WeekCommand.Run(options, parsed.GetValue(ending))),
    Playing(
        new("glitches", "Each bug in turn, and whether the door undoes it.") { broken },
        (options, parsed) => GlitchesCommand.Run(options, parsed.GetValue(broken))),
    Playing(new("monkey", "Random input, after which the game must still be playable."), (options, _) => MonkeyCommand.Run(options)),
    Playing(new("balance", "First weeks of a careful player and of one who never cooks."), (options, _) => BalanceCommand.Run(options)),
    Playing(new("bench", "Measures the busiest day."), (options, _) => BenchCommand.Run(options)),
    story,
}.Parse(args).Invoke();

Command Playing(Command command, Func<PlaytestOptions, ParseResult, bool> play)
{
    // The options are built inside the function given to Reporting, so that a missing content
    // folder or an --fps of 0 ends as a short message and exit code 2. Built outside it, those
    // exceptions would escape.
    command.SetAction(parsed => Reporting(() => play(
        new PlaytestOptions(
            ContentFolder(parsed.GetRequiredValue(content)),
            parsed.GetValue(seed),
            Positive(parsed, fps),
            Positive(parsed, runs),
            parsed.GetValue(window),
            Positive(parsed, drawEvery),
            parsed.GetValue(shots),
            parsed.GetValue(phone))
        { StartingData = parsed.GetValue(data) },
        parsed)));
    return command;
}

static Option<T> Shared<T>(string name, string description, T usual = default!) =>
    new(name) { Description = description, Recursive = true, DefaultValueFactory = _ => usual };

static Option<int> Whole(string name, string description, int usual)
{
    var option = Shared(name, description, usual);
    // Replaces the library's own message. Text such as "1.5", or a number too large for an int,
    // fails TryParse and gets the same error as a word.
    option.CustomParser = argument =>
    {
        if (int.TryParse(argument.Tokens[0].Value, out var value)) return value;
        argument.AddError($"{name} takes a whole number, not '{argument.Tokens[0].Value}'.");
        // The error already stops the command, so this value only satisfies the signature.
        return usual;
    };
    return option;
}

// Compares with the names themselves, ignoring case, because Enum.Parse alone would also accept a
// number such as "7" that names no ending.
static Ending ParseEnding(ArgumentResult argument)
{
    var text = argument.Tokens[0].Value;
    if (Enum.GetNames<Ending>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } name)
    {
        return Enum.Parse<Ending>(name);
    }

    argument.AddError($"--ending takes {string.Join(", ", Enum.GetNames<Ending>()).ToLowerInvariant()}, not '{text}'.");
    return default;
}

static string ContentFolder(string path) =>
    Directory.Exists(path) ? path : throw new ArgumentException($"There is no content folder at '{path}'.");

// Guards the counts, where 0 or less makes no sense. The seed does not pass through here and may
// be any int.
static int Positive(ParseResult parsed, Option<int> option) =>
    parsed.GetValue(option) is var value and > 0 ? value : throw new ArgumentException($"{option.Name} must be 1 or more.");

static int Reporting(Func<bool> run)
{
    try
    {
        return run() ? 0 : 1;
    }
    catch (Exception failure)
    {
        // ArgumentException and IOException derive from SystemException but mostly report bad
        // input, so they print only their message, as do exceptions outside SystemException. The
        // rest, such as a NullReferenceException, print in full with the stack trace needed to
        // find them.
        Console.Error.WriteLine(failure is SystemException and not (ArgumentException or IOException) ? failure : failure.Message);
        return 2;
    }
}
