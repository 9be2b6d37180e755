namespace LunchShift.Ink;

/// <summary>Plays a story as plain text, for writers and for comparing transcripts.</summary>
public static class TerminalPlayer
{
    /// <summary>Plays until the story or the input ends. Anything but the number of a choice is asked for again.</summary>
    public static void Play(Story story, TextReader input, TextWriter output)
    {
        while (true)
        {
            while (story.CanContinue) WriteLine(story, output);
            if (story.CurrentChoices.Count == 0) return;

            output.Write('\n');
            foreach (var (index, choice) in story.CurrentChoices.Index()) output.Write($"{index + 1}: {choice.Text}\n");
            if (Ask(story.CurrentChoices.Count, input, output) is not { } number) return;
            story.ChooseChoiceIndex(number - 1);
        }
    }

    static void WriteLine(Story story, TextWriter output)
    {
        var line = story.Continue();
        output.Write(line is "" or [.., '\n'] ? line : line + '\n');
        if (story.CurrentTags.Count > 0) output.Write($"# tags: {string.Join(", ", story.CurrentTags)}\n");
    }

    static int? Ask(int choices, TextReader input, TextWriter output)
    {
        while (true)
        {
            output.Write("?> ");
            output.Flush();
            if (input.ReadLine() is not { } answer) return null;
            if (int.TryParse(answer, out var number) && number >= 1 && number <= choices) return number;
        }
    }
}
