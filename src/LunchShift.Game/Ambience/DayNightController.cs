/*
 * Sets the sun's colour, the white balance and the skybox from one flag. The base class runs Apply
 * on enabling and at every update, so a changed isNight needs no further call.
 */
namespace LunchShift.Game.Ambience;

/// <summary>Shows the day's or the night's sun, white balance and sky.</summary>
public sealed class DayNightController : VolumeController
{
    public bool isNight;
    public float dayWBTemperature = 4, nightWBTemperature = -8;
    public Color daySunColor, nightSunColor;
    public Skybox? daySkybox, nightSkybox;
    public Light? sunLight;

    protected override void Apply()
    {
        // Without a white balance override, the sun and sky stay as they are too.
        if (!TryFind(out WhiteBalance? wb)) return;
        sunLight?.Color = isNight ? nightSunColor : daySunColor;
        (wb.Active, wb.Temperature) = (true, isNight ? nightWBTemperature : dayWBTemperature);
        if ((isNight ? nightSkybox : daySkybox) is { } skybox) Sky.Current?.Skybox = skybox;
    }
}
