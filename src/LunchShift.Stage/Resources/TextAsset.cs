namespace LunchShift.Stage.Resources;

/// <param name="FileName">Where in the content folder it came from, for error messages.</param>
public sealed record TextAsset(string FileName, string Text)
{
    public override string ToString() => FileName;
}
