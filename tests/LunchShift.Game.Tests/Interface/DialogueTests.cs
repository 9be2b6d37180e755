/*
 * Plays stories through GameDialogue by clicking its card and buttons as a player would. Story
 * wraps short fragments of compiled ink into a whole story, and one test uses a shipped story for
 * its choices. The list heard collects the callbacks and the end event in the order they arrive,
 * so a test can check both their number and their order.
 */
namespace LunchShift.Game.Tests.Interface;

public sealed class DialogueTests : InterfaceTest
{
    /// <summary>
    /// In compiled ink, "^" marks text and each tag stands between "#" and "/#". This line carries
    /// a speaker, a portrait and a background tag without a value, which leaves the background
    /// hidden.
    /// </summary>
    const string TaggedLine =
        """ "^一二三四五六七八九十","#","^Character:阿岚","/#","#","^tachie:Lan_Smile","/#","#","^background","/#","\n" """;
    const string PlainLine = """ "^再见","\n" """;

    readonly List<string> heard = [];

    public DialogueTests() => Player.OnDialogueEnd.AddListener(() => heard.Add("end"));

    static GameDialogue Player => GameDialogue.GetInstance()!;
    static bool CanLook => InputManager.GetInstance()!.AllowLook;
    static CanvasGroup ReadOnArrow => Find("Background/Card/More").Group;

    [Fact]
    public void AClickCompletesTheLineAndTheNextGoesOnWithItsOwnTags()
    {
        Player.StartDialogue(Story(TaggedLine, PlainLine), () => heard.Add("callback"));
        Click("Background/Card");
        // The first click finishes the typing instead of moving on, and neither the marker nor the
        // tags show up in the line.
        Assert.Equal(("一二三四五六七八九十", int.MaxValue), (Player.CurrentLine, Player.contentText.VisibleCharacters));
        Assert.Equal(("阿岚", 1, 0, false), (Player.nameText.Text, Player.characterImage.Alpha, Player.backgroundImage.Alpha, CanLook));

        Click("Background/Card");
        // The second line has no tags, so the name and portrait of the first must be cleared, not
        // carried over.
        Assert.Equal(("再见", "", 0), (Player.CurrentLine, Player.nameText.Text, Player.characterImage.Alpha));

        // Clicking on while it fades must not keep it from ending.
        for (var i = 0; i < 15; i++) Click("Background/Card");
        Assert.Equal(["callback", "end"], heard);
        Assert.True(CanLook);
    }

    [Fact]
    public void AutoModeGoesOnTwoSecondsAfterALineIsTyped()
    {
        Player.StartDialogue(Story(PlainLine, TaggedLine, PlainLine));
        Click("Auto");
        // The first and last lines read the same, so the test first waits until the middle line is
        // up. Its ten characters take about half a second to type; with the two seconds' wait it
        // is still there at 2.4 seconds and gone by 2.6.
        Host.RunUntil(() => Player.CurrentLine != "再见");
        Host.Run(2.4f);
        Assert.NotEqual("再见", Player.CurrentLine);
        Host.Run(0.2f);
        Assert.Equal(("再见", "自动: 开"), (Player.CurrentLine, TextOf("Auto/Caption")));
    }

    [Fact]
    public void ChoicesWaitForAnAnswerAndTheHudIsAwayUntilTheStoryIsSkipped()
    {
        Player.StartDialogue(Content.Load<TextAsset>("Stories/Intro1"));
        // Far more clicks than the opening needs: the surplus ones fall on the question and must
        // not get past it.
        for (var i = 0; i < 100; i++) Click("Background/Card");
        var (question, options) = (Player.CurrentLine, Player.optionsParent.Children);
        Assert.True(options.Count > 1);
        Assert.Equal((0, 0), (HudCanvas.Group.Alpha, ReadOnArrow.Alpha));

        Click("Options/Option");
        Assert.NotEqual(question, Player.CurrentLine);
        // The same list that held the options is checked again, so it has to follow the parent's
        // children as they change.
        Assert.Empty(options);
        Assert.Equal(1, ReadOnArrow.Alpha);

        Click("Skip");
        Click("Skip");
        Host.Run(1);
        Assert.Equal((false, 1), (Player.HasDialogue, HudCanvas.Group.Alpha));
    }

    [Fact]
    public void AStoryGivesAnItemOnlyOnceItsLineHasBeenReadAndOnlyOnce()
    {
        // Pushes the item ID as a string and calls the external function with that one argument.
        const string Give = """ "ev","str","^90006","/str",{"x()":"BackpackActivateOnce","exArgs":1},"pop","/ev","\n" """;
        var items = GameBackpack.GetInstance()!.Items;
        Player.StartDialogue(Story(PlainLine, Give, Give));
        Host.Run(1);
        // The line above was typed long ago, but the story hasn't moved past it, so the call after
        // it must not have taken effect.
        Assert.Empty(items);

        Click("Background/Card");
        Host.Run(0.4f);
        // One click runs both calls and ends the story, since neither has text to stop at. The
        // item is still held only once.
        Assert.Equal(("90006", false), (Assert.Single(items).ID, Player.HasDialogue));
    }

    [Fact]
    public void ABrokenStoryChangesNothing()
    {
        var failure = Assert.Throws<ContentException>(() => Player.StartDialogue(new TextAsset("Broken.json", "{")));
        Assert.Contains("Broken.json", failure.Message);
        // The text is not valid JSON, and it must be refused before the dialogue opens or looking
        // is blocked.
        Assert.Equal((false, true), (Player.HasDialogue, CanLook));
    }

    [Fact]
    public void AStoryThatTakesOverEndsOnceWithBothCallbacks()
    {
        Player.StartDialogue(Story(PlainLine), () => heard.Add("first"));
        Player.StartDialogue(Story(), () => heard.Add("second"));
        Host.Run(1);
        // The story that is replaced still gets its callback, but the end event comes only when
        // the last one finishes.
        Assert.Equal(["first", "second", "end"], heard);
    }

    [Fact]
    public void AStoryStartedAsAnotherEndsKeepsTheCursorAndTheHudAway()
    {
        // The new story starts inside the callback of the old one, whose closing must not then
        // give back the cursor or the HUD.
        Player.StartDialogue(Story(), () => Player.StartDialogue(Story(PlainLine)));
        Host.Run(1);
        Assert.Equal((true, false, 0), (Player.HasDialogue, CanLook, HudCanvas.Group.Alpha));
    }

    static TextAsset Story(params string[] lines)
    {
        var body = string.Concat(lines.Select(line => line + ","));
        // With three dollar signs only triple braces insert a value, so the JSON's own braces stay
        // as they are. Without lines the body is empty, and the story ends as soon as it starts.
        return new("Story.json", $$$"""{"inkVersion":21,"root":[[{{{body}}}"end",null],"done",null],"listDefs":{}}""");
    }
}
