using LunchShift.Ink;

namespace LunchShift.Game.Dialogue;

/// <summary>Plays one ink story at a time on the dialogue panel, in real time.</summary>
public sealed class GameDialogue : AdvancedComponentSingleton<GameDialogue>
{
    const float PopDuration = 0.25f, PopScale = 0.95f;

    public required CanvasGroup dialogueCanvasGroup;
    public required Image backgroundImage, characterImage;
    public required Label nameText, nameTextShadow, contentText;
    public required Button skipButton, autoButton;
    public required SceneObject optionsParent;
    public required Template optionButtonTemplate;
    public float typeInterval = Typewriter.DefaultInterval;
    public float autoNextDelay = 2;
    public float fadeDuration = 0.3f;
    public float optionPopDelay = 0.05f;
    public string autoOnText = "自动: 开";
    public string autoOffText = "自动: 关";
    public TextAsset? startStory;

    public readonly SceneEvent OnDialogueStart = new();
    public readonly SceneEvent OnDialogueEnd = new();

    /// <summary>The callbacks that came with the present dialogue. Each runs once.</summary>
    public SceneEvent OnDialogueEndInner = new();

    Story? currentStory;
    Speaker? speaker;
    string storyFileName = "";
    Typewriter typewriter = null!;
    Tween? fadeTween, autoWait;
    bool autoLine, isEnding;

    /// <summary>True until the panel has faded out.</summary>
    public bool HasDialogue => currentStory is not null;

    public string CurrentLine { get; private set; } = "";

    /// <summary>The present line is followed by choices rather than by another line.</summary>
    public bool HasChoices => currentStory?.CurrentChoices.Count > 0;

    bool IsPlaying => HasDialogue && !isEnding;

    /// <summary>Takes the place of a running story, whose callbacks then wait for this one's end.</summary>
    /// <param name="speaker">Who speaks the story's colleague lines, if anybody in particular.</param>
    /// <exception cref="ContentException">The file is no compiled story. Nothing has changed then.</exception>
    public void StartDialogue(TextAsset inkFile, Action? onDialogueEnd = null, Speaker? speaker = null)
    {
        (currentStory, this.speaker, storyFileName, isEnding) = (Parse(inkFile), speaker, inkFile.FileName, false);
        InputManager.GetInstance()!.UISetCursorMode(this, visible: true, canLook: false);
        if (onDialogueEnd is not null) OnDialogueEndInner.AddListener(onDialogueEnd);
        StoryFunctions.Bind(currentStory);
        optionsParent.DestroyChildrenNow();
        ShowLine("", []);
        dialogueCanvasGroup.Interactable = dialogueCanvasGroup.BlocksRaycasts = true;
        FadePanel(1, Ease.OutQuad);
        ContinueStory();
        OnDialogueStart.Invoke();
    }

    /// <summary>A file that is no story is reported and counts as played, so that whatever hangs on its end still happens.</summary>
    public void StartOrPassOver(TextAsset inkFile, Action? onDialogueEnd = null, Speaker? speaker = null)
    {
        try
        {
            StartDialogue(inkFile, onDialogueEnd, speaker);
        }
        catch (ContentException failure)
        {
            Log.Failure(failure, this);
            onDialogueEnd?.Invoke();
        }
    }

    /// <summary>Shows the rest of the line, or goes on to the next.</summary>
    public void SkipSentence()
    {
        if (!IsPlaying) return;
        if (typewriter.IsTyping) CompleteTyping();
        else if (!HasChoices) ContinueStory();
    }

    /// <summary>Shows the rest of the line, or leaves the rest of the story unplayed.</summary>
    public void SkipDialogue()
    {
        if (!IsPlaying) return;
        if (typewriter.IsTyping) CompleteTyping();
        else EndDialogue();
    }

    protected override void OnAwake()
    {
        typewriter = new Typewriter(contentText);
        dialogueCanvasGroup.Alpha = 0;
        dialogueCanvasGroup.Interactable = dialogueCanvasGroup.BlocksRaycasts = false;
        skipButton.OnClick.AddListener(SkipDialogue);
        autoButton.OnClick.AddListener(ToggleAuto);
        backgroundImage.SceneObject.Require<Button>().OnClick.AddListener(SkipSentence);
    }

    protected override void OnStart()
    {
        if (startStory is not null) StartDialogue(startStory);
    }

    static Story Parse(TextAsset inkFile)
    {
        try
        {
            return new Story(inkFile.Text, Chance.Range(0, int.MaxValue));
        }
        catch (InkException failure)
        {
            throw new ContentException(inkFile.FileName, failure.Message, failure);
        }
    }

    void ContinueStory()
    {
        autoWait?.Kill();
        try
        {
            if (ShowNextLine()) return;
        }
        catch (Exception failure)
        {
            // The story cannot go on, and the player has no hands until it has ended.
            Log.Failure(failure as ContentException ?? new ContentException(storyFileName, failure.Message, failure), this);
            EndDialogue();
            return;
        }

        typewriter.Complete();
        if (HasChoices) DisplayChoices();
        else EndDialogue();
    }

    bool ShowNextLine()
    {
        while (currentStory!.CanContinue)
        {
            // Logic after the last words comes as an empty line, which is nothing to click through.
            var line = currentStory.Continue().Trim();
            if (line == "" && currentStory.CurrentTags.Count == 0) continue;
            ShowLine(line, currentStory.CurrentTags);
            return true;
        }

        return false;
    }

    void ShowLine(string line, IEnumerable<string> tags)
    {
        typewriter.Type(CurrentLine = line, typeInterval, OnLineTyped);
        var appear = Appear.Create(tags, speaker);
        nameText.Text = nameTextShadow.Text = appear.character;
        (characterImage.Sprite, characterImage.Alpha) = (appear.tachie, appear.tachie is null ? 0 : 1);
        (backgroundImage.Sprite, backgroundImage.Alpha) = (appear.background, appear.background is null ? 0 : 1);
    }

    void OnLineTyped()
    {
        if (HasChoices) DisplayChoices();
        else if (autoLine) autoWait = this.Animate().InRealTime().ThenWait(autoNextDelay).Then(ContinueStory);
    }

    void CompleteTyping()
    {
        typewriter.Complete();
        if (HasChoices) DisplayChoices();
    }

    void ToggleAuto()
    {
        autoLine = !autoLine;
        autoWait?.Kill();
        var caption = autoButton.SceneObject.GetInChildren<Label>()!;
        caption.Text = autoLine ? autoOnText : autoOffText;
        caption.Animate().Fade(caption, 1, PopDuration);
        if (autoLine && IsPlaying && !typewriter.IsTyping && currentStory!.CanContinue) ContinueStory();
    }

    void DisplayChoices()
    {
        optionsParent.DestroyChildrenNow();
        foreach (var (index, choice) in currentStory!.CurrentChoices.Index())
        {
            var option = optionButtonTemplate.Instantiate(optionsParent);
            option.GetInChildren<Label>()!.Text = choice.Text;
            (option.LocalScale, option.Group.Alpha) = (new Vector3(PopScale), 0);
            option.Require<Button>().OnClick.AddListener(() => Choose(index));
            option.Animate().InRealTime().ThenWait(optionPopDelay * index)
                .Fade(option.Group, 1, PopDuration, Ease.OutCubic).Scale(option, 1, PopDuration, Ease.OutBack);
        }
    }

    void Choose(int index)
    {
        if (!IsPlaying) return;
        currentStory!.ChooseChoiceIndex(index);
        optionsParent.DestroyChildrenNow();
        ContinueStory();
    }

    void EndDialogue()
    {
        isEnding = true;
        autoWait?.Kill();
        FadePanel(0, Ease.InQuad).Then(Finish);
    }

    Tween FadePanel(float alpha, Ease ease)
    {
        fadeTween?.Kill();
        return fadeTween = this.Animate().InRealTime().Fade(dialogueCanvasGroup, alpha, fadeDuration, ease);
    }

    void Finish()
    {
        dialogueCanvasGroup.Interactable = dialogueCanvasGroup.BlocksRaycasts = false;
        optionsParent.DestroyChildrenNow();
        StoryFunctions.Unbind(currentStory!);
        var callbacks = OnDialogueEndInner;
        (currentStory, OnDialogueEndInner) = (null, new SceneEvent());
        callbacks.InvokeGuarded(this);
        OnDialogueEnd.InvokeGuarded(this);

        // A listener may have started the next dialogue, which needs the cursor still.
        if (!HasDialogue && !IsDestroyed) RestoreControl();
    }

    void RestoreControl()
    {
        try
        {
            InputManager.GetInstance()?.UIRestoreControl(this);
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning($"[GameDialogue] UI stack restore failed: {failure.Message}");
        }
    }
}
