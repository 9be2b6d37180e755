namespace LunchShift.Game.Dialogs;

/// <summary>A dialog that types a text out. A click on its root button shows the rest of the text, or else closes it.</summary>
public abstract class TypedDialog : BaseDialog
{
    public string summary = "";

    protected void TypeSummary(Label label, object? parameter)
    {
        var typewriter = new Typewriter(label);
        typewriter.Type(summary = parameter as string ?? "");
        SceneObject.Require<Button>().OnClick.AddListener(() =>
        {
            if (typewriter.IsTyping) typewriter.Complete();
            else CloseWith(DialogResult.Close);
        });
    }
}
