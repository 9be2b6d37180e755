namespace LunchShift.Game.Ambience;

/// <summary>Gives the picture the warmth, dark corners and grain of an old film while a memory plays.</summary>
public sealed class MemoryController : VolumeController
{
    public bool isMemory;
    public Color normalColor = Color.White;
    public Color memoryColor = Color.Hex(0xFFCB81);

    protected override void Apply()
    {
        if (!TryFind(out ColorAdjustments? colorAdjustments)) return;
        if (!TryFind(out Vignette? vignette) || !TryFind(out FilmGrain? filmGrain)) return;
        colorAdjustments.ColorFilter = isMemory ? memoryColor : normalColor;
        vignette.Active = filmGrain.Active = isMemory;
    }
}
