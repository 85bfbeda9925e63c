using System.Reflection;

namespace Flagpoint.Content;

/// <summary>
/// Every text of the game. Each area has a file with a static <c>Phrase[]</c> property; all of them are gathered here.
/// </summary>
public static partial class Phrases
{
    public static IReadOnlyList<Phrase> All => field ??=
    [
        .. typeof(Phrases).GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(area => area.PropertyType == typeof(Phrase[]))
            .SelectMany(area => (Phrase[])area.GetValue(null)!),
    ];

    public static kx_Localization Localization => field ??= new(
        Language("English", "s", Icons.Globe, phrase => phrase.English),
        Language("简体中文", "", Icons.Hanzi, phrase => phrase.Chinese));

    private static kx_LanguageInfo Language(string name, string plural, Icon icon, Func<Phrase, string> text) => new(name, new()
    {
        LanguageName = name,
        PlurarLetter = plural,
        LanguageIcon = icon,
        Data = [.. All.Select(phrase => new TextData(phrase.Key, text(phrase)))],
    });
}
