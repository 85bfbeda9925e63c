namespace Flagpoint.Battle;

// Day and night, clear and rain.
public sealed partial class kx_TouchHelper
{
    /// <summary>It is night.</summary>
    public bool isN;

    public Sunlight? Sun;
    public Sky? DaySky, DayRainMaterial, NightSky, NightRainMaterial;

    /// <summary>The colours of the haze.</summary>
    public Color DayColor, NightColor;

    /// <summary>What exists only by day, and only at night.</summary>
    public Node? DayObj, NightObj;

    public void ChangeDay()
    {
        var time = Prefs.Int(Settings.TimeOfDay);
        if (time is not (0 or 1)) return;

        isN = time == 1;
        var atmosphere = Scene.Atmosphere;
        if ((isN ? NightSky : DaySky) is { } sky)
        {
            (atmosphere.Sky, atmosphere.FogColor) = (sky, isN ? NightColor : DayColor);
            NightVision.RestoreDarkness();
        }

        if (Settings.IsRaining) atmosphere.Sky = (isN ? NightRainMaterial : DayRainMaterial) ?? atmosphere.Sky;
        if (!isN) Sun?.Enabled = !Settings.IsRaining;
        DayObj?.Show(!isN);
        NightObj?.Show(isN);
    }
}
