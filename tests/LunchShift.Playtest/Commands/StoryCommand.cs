/*
 * Plays one Ink story file in the terminal with a given seed; an InkException is reported and
 * returned as false, while other exceptions reach the caller.
 */
using LunchShift.Ink;

namespace LunchShift.Playtest.Commands;

static class StoryCommand
{
    public static bool Run(FileInfo file, int seed)
    {
        try
        {
            var story = new Story(File.ReadAllText(file.FullName), seed) { IgnoresUnboundFunctions = true };
            TerminalPlayer.Play(story, Console.In, Console.Out);
            return true;
        }
        catch (InkException failure)
        {
            Console.Error.WriteLine($"{file}: {failure.Message}");
            return false;
        }
    }
}
