namespace LunchShift.Game.Dialogs;

/// <summary>A picture with a caption. Its parameters are the picture, or its path, and the caption.</summary>
public sealed class ImageDialog : TypedDialog
{
    const float PictureFadeIn = 0.25f;

    public Sprite? image;
    public required Label text;
    public required Image displayImage;

    public override void OnInitialized(object?[] parameters)
    {
        image = parameters[0] is string path ? Content.Find<Sprite>(path) : parameters[0] as Sprite ?? image;
        TypeSummary(text, parameters[1]);
        (displayImage.Sprite, displayImage.Color) = (image, Color.White.WithAlpha(0));
        if (image is not null) this.Animate().InRealTime().Fade(displayImage, 1, PictureFadeIn);
    }
}
