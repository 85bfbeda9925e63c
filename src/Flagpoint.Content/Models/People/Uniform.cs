namespace Flagpoint.Content;

/// <summary>The colours of one side's kit.</summary>
/// <param name="Badge">The side's own colour, on helmet and sleeves.</param>
public sealed record Uniform(int Cloth, int Dark, int Light, int Webbing, int Boots, int Badge)
{
    public static Uniform Us { get; } = new(0xAC9B75, 0x847A55, 0xC2B48F, 0x6B5A3C, 0x54432D, 0x2F7BE8);

    public static Uniform Ru { get; } = new(0x50603C, 0x39462D, 0x68744C, 0x2D3327, 0x1F1F1D, 0xD8322A);

    public static Uniform UsSpecial { get; } =
        Us with { Cloth = 0x8E949A, Dark = 0x666E78, Light = 0xB0B4B4, Webbing = 0x77705C };

    public static Uniform RuSpecial { get; } =
        Ru with { Cloth = 0x30332F, Dark = 0x1E201E, Light = 0x474C43, Webbing = 0x3E4630 };
}

public enum Headgear
{
    Helmet,
    BushHat,

    /// <summary>A helmet over a balaclava.</summary>
    Masked,
}
