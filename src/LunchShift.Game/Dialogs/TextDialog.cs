namespace LunchShift.Game.Dialogs;

/// <summary>A text under a title. Its parameters are the title and the text.</summary>
public sealed class TextDialog : TypedDialog
{
    public string? title;
    public required Label summaryText, titleText;

    public override void OnInitialized(object?[] parameters)
    {
        title = parameters[0] as string;
        titleText.Text = title ?? "";
        TypeSummary(summaryText, parameters[1]);
    }
}
