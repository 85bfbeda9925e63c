namespace Flagpoint.Engine;

/// <summary>The look of the sky.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3F7CCB);

    public Color Horizon { get; init; } = Color.Hex(0xB4CBE6);

    public Color Clouds { get; init; } = Color.White;

    /// <summary>0 for a clear sky, 1 for overcast.</summary>
    public float CloudCover { get; init; } = 0.35f;

    /// <summary>Stars show, and windows and lamps glow.</summary>
    public bool IsNight { get; init; }
}
