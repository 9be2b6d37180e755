/*
 * Checks the story player against small compiled stories: external functions, choices, tags,
 * chance, and the errors for faulty content. Load reads a story from the Behaviour folder beside
 * the test binaries, and ReadAll plays it until it stops at a choice or at its end. Stories that
 * must be refused, or that use an older format, are written inline as JSON.
 */
namespace LunchShift.Ink.Tests;

public sealed class StoryTests
{
    [Fact]
    public void AnExternalFunctionRunsOnceAndOnlyAfterTheLineBeforeIt()
    {
        var story = Load("externals");
        List<string> events = [];
        story.BindExternalFunction("Give", item => events.Add($"give {item}"));
        // The casts unbox, so they throw unless the story passes a whole number as a long and a
        // fraction as a double. Sum may run during look-ahead because it has no side effect; Give
        // adds an event, so its place in the list shows when it ran.
        story.BindExternalFunctionGeneral("Sum", numbers => (long)numbers[0] + (double)numbers[1], lookAheadSafe: true);

        while (story.CanContinue) events.Add(story.Continue());

        Assert.Equal(["First.\n", "give 钥匙", "Second. 3.5\n", "give 7", ""], events);
    }

    [Fact]
    public void AnUnboundFunctionFailsUnlessItIsIgnored()
    {
        var strict = Load("externals");
        strict.BindExternalFunction("Give", _ => { });
        // Binding first and then unbinding shows that the removal takes effect, not merely that a
        // function never bound is missing.
        strict.UnbindExternalFunction("Give");
        Assert.Contains("'Give' is not bound", Assert.Throws<InkException>(() => ReadAll(strict)).Message);

        var lenient = Load("externals");
        lenient.IgnoresUnboundFunctions = true;
        // An ignored function prints nothing, so the second line loses its sum and the space
        // before it.
        Assert.Equal("First.\nSecond.\n", string.Concat(ReadAll(lenient)));
    }

    [Fact]
    public void AChoiceAndItsLineEachGetTheirOwnTags()
    {
        var story = Load("tags");
        ReadAll(story);
        var choice = Assert.Single(story.CurrentChoices);
        Assert.Equal("Shared only offered", choice.Text);
        Assert.Equal(["both", "offered 2"], choice.Tags);
        // With a choice pending there is no line to read, and 1 is out of range because the only
        // choice has index 0. Neither failure may disturb the story, which goes on normally below.
        Assert.Throws<InkException>(story.Continue);
        Assert.Throws<InkException>(() => story.ChooseChoiceIndex(1));

        story.ChooseChoiceIndex(0);

        Assert.Empty(story.CurrentChoices);
        Assert.Equal("Shared only said\n", story.Continue());
        Assert.Equal(["both", "said"], story.CurrentTags);
    }

    [Fact]
    public void ChanceCoversItsRangeAndFollowsTheSeed()
    {
        var lines = ReadAll(Load("chance", seed: 1));
        // The last line isn't a roll and is left out; it must come out the same for either seed.
        // Each other line splits into a letter, a number and a dish.
        var rolls = lines[..^1].Select(line => line.Split()).ToList();
        var rounds = rolls.Select(roll => roll[0]).Chunk(4).ToList();
        // Each group of four holds every letter once, as a shuffle without repeats gives. The next
        // assertion wants at least one group in another order than the first.
        Assert.All(rounds, round => Assert.Equal(["a", "b", "c", "d"], round.Order()));
        Assert.Contains(rounds, round => !round.SequenceEqual(rounds[0]));
        Assert.Equal(["1", "2", "3"], rolls.Select(roll => roll[1]).Distinct().Order());
        Assert.Equal(["rice", "soup"], rolls.Select(roll => roll[2]).Distinct().Order());

        var others = ReadAll(Load("chance", seed: 2));
        Assert.Equal(lines, ReadAll(Load("chance", seed: 1)));
        Assert.NotEqual(lines, others);
        Assert.Equal(lines[^1], others[^1]);
    }

    [Theory]
    [InlineData(0, "in 'dead_end': it ran out of content")]
    [InlineData(1, "in 'mix': '*' cannot be used on \"a\" and 2")]
    [InlineData(2, "in 'stray': '->->' is reached outside a tunnel")]
    [InlineData(3, "in 'lost': the variable 'nowhere' holds no divert")]
    [InlineData(4, "loops without ever finishing a line")]
    public void AFaultEndsTheStoryAfterItsLastWholeLine(int choice, string message)
    {
        var story = Load("faults");
        ReadAll(story);
        story.ChooseChoiceIndex(choice);

        // The fault lies directly after this line, yet the line must still be delivered. The error
        // comes with the next call, and then the story can't go on.
        Assert.Equal("Fine.\n", story.Continue());
        Assert.Contains(message, Assert.Throws<InkException>(story.Continue).Message);
        Assert.False(story.CanContinue);
    }

    /// <summary>
    /// Versions 17 and 22 are refused for the number itself. The cases with 21 pass that check and
    /// fail on their content, so each must name its own reason.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("""{"inkVersion":21,"root":[""", "not valid JSON")]
    [InlineData("""{"root":[null]}""", "no \"inkVersion\"")]
    [InlineData("""{"inkVersion":21}""", "no \"root\"")]
    [InlineData("""{"inkVersion":17,"root":[null]}""", "version 17")]
    [InlineData("""{"inkVersion":22,"root":[null]}""", "version 22")]
    [InlineData("""{"inkVersion":21,"root":["dance",null]}""", "\"dance\"")]
    [InlineData("""{"inkVersion":21,"root":[{"?":1},null]}""", "root[0]")]
    [InlineData("""{"inkVersion":21,"root":[{"->":"attic"},null]}""", "'attic'")]
    [InlineData("""{"inkVersion":21,"root":[null],"listDefs":{"a":3}}""", "wrong kind")]
    public void ABrokenStoryIsRefusedWithTheReason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InkException>(() => new Story(json)).Message);

    [Fact]
    public void AnOlderStoryWithAByteOrderMarkKeepsItsTags()
    {
        var story = new Story("\uFEFF" + """{"inkVersion":20,"root":["^Hello ",{"#":"old"},"\n","done",null]}""");

        // The space before the line break is trimmed, although the tag stands between the two.
        Assert.Equal("Hello\n", story.Continue());
        Assert.Equal(["old"], story.CurrentTags);
    }

    static Story Load(string name, int seed = 0) =>
        new(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Behaviour", name + ".json")), seed);

    static List<string> ReadAll(Story story)
    {
        List<string> lines = [];
        while (story.CanContinue) lines.Add(story.Continue());
        return lines;
    }
}
