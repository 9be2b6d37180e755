namespace LunchShift.Stage.UI;

/// <summary>Fades its object and all below it as one, and decides whether the pointer reaches them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, what is here still stops the pointer but does not answer to it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
