/*
 * Chooses the font for each character and weight and measures its advance. The constructor settles
 * on one regular and one bold font, and other fonts are sought only for characters that these
 * lack. Results are cached, including those for characters that no font has. The fonts handed out
 * are shared and their size may be changed by whoever draws with them.
 */
using SkiaSharp;

namespace Flagpoint.Desktop;

/// <summary>How one character is set: in which face, and how far it advances in ems.</summary>
public sealed record Letterform(string Text, SKFont Font, float Advance, bool IsMissing);

/// <summary>Finds a system font for every character.</summary>
public sealed class Typefaces
{
    private const string NoFonts =
        "Flagpoint found no fonts: install some (on Debian or Ubuntu, libfontconfig1, fonts-dejavu-core and fonts-wqy-microhei).";

    private const float MeasuringSize = 100;

    /// <summary>The families that suit the game, and how much each is narrowed to keep the layouts alike.</summary>
    private static readonly (string Name, float Width)[] Families =
        [("Segoe UI", 1), ("Helvetica Neue", 0.96f), ("DejaVu Sans", 0.88f)];

    private readonly Dictionary<(int, bool), Letterform> letterforms = [];
    private readonly Dictionary<(string, bool), SKFont> fallbacks = [];
    private readonly SKFont regular, bold;

    /// <exception cref="StartFailure">The machine has no fonts.</exception>
    public Typefaces()
    {
        // These two errors arise when Skia's native library can't be loaded. A StartFailure from
        // the search itself passes through.
        try
        {
            (regular, bold) = (Preferred(isBold: false), Preferred(isBold: true));
        }
        catch (Exception error) when (error is TypeInitializationException or DllNotFoundException)
        {
            throw new StartFailure(NoFonts);
        }
    }

    public Letterform Of(int character, bool isBold) =>
        letterforms.TryGetValue((character, isBold), out var form)
            ? form
            : letterforms[(character, isBold)] = Find(character, isBold);

    private static SKFont Preferred(bool isBold)
    {
        foreach (var (name, width) in Families)
        {
            var face = SKFontManager.Default.MatchFamily(name, isBold ? SKFontStyle.Bold : SKFontStyle.Normal);
            // The system may answer with a substitute, so the name is compared before the family's
            // narrowing is applied.
            if (face?.FamilyName == name) return FontOf(face, isBold, width);
        }

        return FontOf(SKFontManager.Default.MatchCharacter('A') ?? throw new StartFailure(NoFonts), isBold);
    }

    private static SKFont FontOf(SKTypeface face, bool isBold, float width = 1) => new(face, MeasuringSize, width)
    {
        Embolden = isBold && !face.IsBold,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
        LinearMetrics = true,
    };

    private Letterform Find(int character, bool isBold)
    {
        var font = isBold ? bold : regular;
        // Han characters share codes between languages, so the Chinese shapes are asked for.
        if (!font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(null, ["zh-CN"], character) is { } face)
        {
            // One font for each family and weight serves all the characters that fall back to it.
            font = fallbacks.GetValueOrDefault((face.FamilyName, isBold))
                ?? (fallbacks[(face.FamilyName, isBold)] = FontOf(face, isBold));
        }

        var text = char.ConvertFromUtf32(character);
        // Drawing leaves the font at another size. An advance of 56 at size 100 is 0.56 ems.
        font.Size = MeasuringSize;
        return new(text, font, font.MeasureText(text) / MeasuringSize, !font.ContainsGlyph(character));
    }
}
