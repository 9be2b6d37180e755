namespace LunchShift.Stage.UI;

/// <summary>One of several options, by its index or -1. A click opens the list of them in front of its canvas.</summary>
public sealed class Dropdown() : ValueControl<int>(-1), IPointerClickHandler
{
    SceneObject? popup;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(Value);
        }
    } = [];

    public Label? Caption { get; init; }

    /// <summary>The open list: a stack that fits its height to the options put in it.</summary>
    public Template? ListTemplate { get; init; }

    /// <summary>One option: a button with a label in it.</summary>
    public Template? OptionTemplate { get; init; }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable || ListTemplate is null || OptionTemplate is null) return;
        var canvas = SceneObject.GetInParents<Canvas>()!;
        var outside = new Button();
        outside.OnClick.AddListener(Close);
        popup = canvas.SceneObject.AddChild(new SceneObject("Options").With(outside));

        var list = ListTemplate.Instantiate(popup);
        (list.Rect.AnchorMin, list.Rect.AnchorMax, list.Rect.Pivot) = (Anchor.BottomLeft, Anchor.BottomLeft, Anchor.TopLeft);
        list.Rect.Position += (ScreenRect.Min - canvas.ScreenRect.Min) / canvas.Rect.PixelScale;
        list.Rect.Size = Rect.LaidOutSize;
        for (var i = 0; i < Options.Count; i++) AddOption(OptionTemplate.Instantiate(list), i);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override int Constrain(int value) => Math.Clamp(value, -1, Options.Count - 1);

    protected override void Show() => Caption?.Text = Value < 0 ? "" : Options[Value];

    void AddOption(SceneObject option, int index)
    {
        var label = option.GetInChildren<Label>()!;
        (option.Name, label.Text, label.IsBold) = (Options[index], Options[index], index == Value);
        option.Require<Button>().OnClick.AddListener(() =>
        {
            Close();
            Value = index;
        });
    }

    void Close() => popup?.Destroy();
}
