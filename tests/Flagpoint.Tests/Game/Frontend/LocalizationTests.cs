/*
 * Checks the phrase table as data and then the code that picks a language and fills labels. The
 * table tests compare Phrases.All with itself and with the keys that the vehicle catalogue needs.
 * The others launch an app for a given device language and go through kx_Localization.Instance, so
 * Launch has to come before any use of it.
 */
using System.Text.RegularExpressions;

namespace Flagpoint.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void EveryKeyStandsOnceAndHasBothLanguages()
    {
        Assert.Empty(Phrases.All.CountBy(phrase => phrase.Key).Where(key => key.Value > 1).ToList());
        Assert.DoesNotContain(Phrases.All, phrase => phrase.English.Length == 0 || phrase.Chinese.Length == 0);
        // Four small letters, a space and two more are the mark of an English sentence left
        // untranslated; names and short abbreviations pass.
        Assert.DoesNotContain(Phrases.All, phrase => Regex.IsMatch(phrase.Chinese, "[a-z]{4} [a-z]{2}"));
    }

    [Fact]
    public void EveryVehicleOnOfferHasARoleAndItsWeaponsHaveNames()
    {
        // The vehicles are built without entering a scene, and weapons on hidden nodes count as
        // well.
        var weapons =
            VehicleCatalog.All.SelectMany(entry => entry.Template.Build().AllBelow<WeaponLauncher>(includeHidden: true));
        var keys = VehicleCatalog.All.Select(entry => $"role_{entry.Template.Name}").Concat(weapons.Select(slot => slot.NameKey));
        // What remains after Except is the list of needed keys that have no phrase.
        Assert.Empty(keys.Except(Phrases.All.Select(phrase => phrase.Key)).ToList());
    }

    /// <summary>
    /// Without a stored choice "zh" gives 1 and other languages 0. A stored choice beats the
    /// device, and the unknown 9 counts as 0.
    /// </summary>
    [Theory]
    [InlineData("zh", null, 1)]
    [InlineData("de", null, 0)]
    [InlineData("zh", 0, 0)]
    [InlineData("en", 1, 1)]
    [InlineData("en", 9, 0)]
    public void TheDeviceDecidesOnlyWhileNoChoiceIsStored(string device, int? stored, int expected)
    {
        var app = Launch(device);
        if (stored is { } choice) app.Prefs.Set(kx_Localization.LANGUAGEKEY, choice);
        Assert.Equal(expected, kx_Localization.Instance!.LoadStoreLanguage(apply: true));

        // There is no language 2, so the call must leave the stored choice alone.
        kx_Localization.Instance.SetLanguage(2);
        Assert.Equal(expected, app.Prefs.Int(kx_Localization.LANGUAGEKEY));
    }

    /// <summary>
    /// The case comes last and so covers the plural: "hELLO" becomes "hELLOs!" and then "HELLOS!".
    /// Capitalising raises the first letter of the text, not of each word.
    /// </summary>
    [Theory]
    [InlineData("hELLO wORLD", kx_LocalizationUI.Capitalised, true, "Hello worlds!")]
    [InlineData("hELLO", kx_LocalizationUI.UpperCase, true, "HELLOS!")]
    [InlineData("hELLO", kx_LocalizationUI.LowerCase, false, "hello")]
    [InlineData("", kx_LocalizationUI.Capitalised, false, "")]
    public void ALabelGetsItsPluralThenItsExtraThenItsCase(string text, int textCase, bool isExtended, string expected)
    {
        var app = Launch("en");
        Assert.Equal("No Defined: greeting", kx_Localization.Text("greeting"));
        Assert.True(kx_Localization.Instance!.AddText("greeting", text));
        // A key that is taken is refused, and its first text stays.
        Assert.False(kx_Localization.Instance.AddText("greeting", "another"));

        var label = app.Scene.Add("Label").Add(new Label("unfilled"));
        // The text is filled in as the component is added, without waiting for a tick.
        label.Node.Add(new kx_LocalizationUI
        {
            StringID = "greeting", StringCase = textCase, Plural = isExtended, Extra = isExtended, ExtraString = "!",
        });
        Assert.Equal(expected, label.Text);
    }

    private static App Launch(string language) => new(GameSetup.Options with { Language = language });
}
