namespace Flagpoint.Vehicles;

/// <summary>An aircraft's navigation lights.</summary>
public sealed class SemaphoreCtr : Blinker
{
    /// <summary>Holds the lamps; shown while the lights are on.</summary>
    public Node? Geoups;

    /// <summary>The lights are on.</summary>
    public bool show;

    /// <param name="isPlayer">The HUD's light icon follows the switch.</param>
    public void ShowOrHide(bool isPlayer)
    {
        show = !show;
        if (Geoups is null) return;

        Geoups.Show(show);
        if (isPlayer) Battle?.semaphoreIcon?.Color = show ? Color.Green : Color.White;
        if (show) Run(Blink);
        else Stop(Blink);
    }
}
