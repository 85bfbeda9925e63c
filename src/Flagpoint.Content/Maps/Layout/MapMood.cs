namespace Flagpoint.Content;

/// <summary>A map's light, skies and background sound, by day and night and in rain.</summary>
public sealed record MapMood
{
    /// <summary>The Euler angles along which the sun shines.</summary>
    public Vector3 SunAngles { get; init; } = new(42, 125, 0);

    public Color SunColor { get; init; } = Color.Hex(0xFFF1D6);

    public Sky Day { get; init; } = new();

    public Sky DayRain { get; init; } = new()
    {
        Zenith = Color.Hex(0x5C6874), Horizon = Color.Hex(0x97A2AB), Clouds = Color.Hex(0x8A939C), CloudCover = 1,
    };

    public Sky Night { get; init; } = new()
    {
        Zenith = Color.Hex(0x050A1A), Horizon = Color.Hex(0x16223C), Clouds = Color.Hex(0x27324C),
        CloudCover = 0.2f, IsNight = true,
    };

    public Sky NightRain { get; init; } = new()
    {
        Zenith = Color.Hex(0x080B12), Horizon = Color.Hex(0x151B26), Clouds = Color.Hex(0x1B212C), CloudCover = 1, IsNight = true,
    };

    public Sound? DayAmbience { get; init; }

    public Sound? NightAmbience { get; init; }

    /// <summary>Adds what exists only at night, such as the lamps' light, below a node that is hidden by day.</summary>
    public Action<Node>? AddNightThings { get; init; }
}
