namespace Flagpoint.Vehicles;

/// <summary>A tape of headings that scrolls through a window.</summary>
public sealed class CompassBar : Component
{
    /// <summary>The tape.</summary>
    public Image? rawImg;

    [Optional]
    public Label? headingTxt;

    public float heading, headingOffSet, factor = 1, maxValue = 360;
    public bool isActive = true, moveX = true;

    /// <summary>Takes <see cref="startX"/> from the image.</summary>
    public bool autoStart = true;

    /// <summary>Where the window begins at a heading of 0.</summary>
    public float startX;

    public void setValue(float h)
    {
        if (!isActive) return;
        heading = h;
        if (moveX) rawImg?.Window = rawImg.Window with { Start = startX + factor * (headingOffSet + h) / maxValue };
        headingTxt?.Show(h < 0 ? h + 360 : h, "000");
    }

    protected override void OnWake()
    {
        if (autoStart && rawImg is not null) startX = rawImg.Window.Start;
    }

    protected override void OnEnabled() => setValue(heading);
}
