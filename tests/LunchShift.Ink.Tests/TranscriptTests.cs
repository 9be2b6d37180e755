/*
 * Plays each story in the Stories folder through the terminal player and compares everything it
 * prints with the recorded transcript.
 */
namespace LunchShift.Ink.Tests;

/// <summary>The expected transcripts come from inkjs, by way of record.js.</summary>
public sealed class TranscriptTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Stories");

    /// <summary>
    /// A story becomes a case by its .json file alone, so it also needs a .txt beside it; the .in
    /// file with answers is optional.
    /// </summary>
    public static TheoryData<string> Stories =>
        [.. Directory.GetFiles(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Stories))]
    public void AStoryPlaysAsRecorded(string name)
    {
        var path = Path.Combine(Folder, name);
        var answers = new StringReader(File.Exists(path + ".in") ? File.ReadAllText(path + ".in") : "");
        var transcript = new StringWriter();

        TerminalPlayer.Play(new Story(File.ReadAllText(path + ".json")), answers, transcript);

        Assert.Equal(File.ReadAllText(path + ".txt"), transcript.ToString());
    }
}
