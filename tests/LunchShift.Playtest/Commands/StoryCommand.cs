using LunchShift.Ink;

namespace LunchShift.Playtest.Commands;

static class StoryCommand
{
    public static bool Run(FileInfo file, int seed)
    {
        try
        {
            TerminalPlayer.Play(new Story(File.ReadAllText(file.FullName), seed) { IgnoresUnboundFunctions = true }, Console.In, Console.Out);
            return true;
        }
        catch (InkException failure)
        {
            Console.Error.WriteLine($"{file}: {failure.Message}");
            return false;
        }
    }
}
