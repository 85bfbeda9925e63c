namespace Flagpoint.Extras;

/// <summary>Copies a slider's value or an image's fill to other sliders and images.</summary>
public sealed class UpdateFill : Component
{
    public bool isActive = true;

    /// <summary>When it copies: as it is enabled, and every frame.</summary>
    public bool onEnable, update = true;

    [Optional]
    public Slider? fromSlider;

    /// <summary>Wins over the slider.</summary>
    [Optional]
    public Image? fromFill;

    public Slider[] toSliders = [];
    public Image[] toFills = [];

    public void updateFill()
    {
        if ((fromFill?.Fill ?? fromSlider?.Value) is not { } level) return;
        foreach (var slider in toSliders) slider.Value = level;
        foreach (var image in toFills) image.Fill = level;
    }

    protected override void OnEnabled()
    {
        if (isActive && onEnable) updateFill();
    }

    protected override void OnFrame()
    {
        if (isActive && update) updateFill();
    }
}
