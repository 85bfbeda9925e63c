namespace Flagpoint.Content;

/// <summary>The order of the canvases, from back to front.</summary>
public static class Depth
{
    public const int Sights = 0, Hud = 10, Controls = 20, Panels = 30, Messages = 40, Dialogs = 50, Lists = 60, Ads = 70;
}
