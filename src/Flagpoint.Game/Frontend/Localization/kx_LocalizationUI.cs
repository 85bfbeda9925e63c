/*
 * Localize reads the active language's texts and writes them to the label or the dropdown, as
 * m_UIType says. It runs on enabling and, while the component stays enabled, on each language
 * change. A label remembers the language it was filled in, so enabling it again in the same
 * language leaves its text alone.
 */
namespace Flagpoint.Frontend;

/// <summary>Fills the label or the dropdown on its node from keys, and again whenever the language changes.</summary>
public sealed class kx_LocalizationUI : Component
{
    public const int AsWritten = 0, UpperCase = 1, LowerCase = 2, Capitalised = 3;

    /// <summary>A label's key.</summary>
    public string StringID = "";

    /// <summary>The keys of a dropdown's options.</summary>
    public string[] StringIDs = [];

    public UIType m_UIType;
    public int StringCase = AsWritten;
    public bool Plural;

    /// <summary>Whether <see cref="ExtraString"/> follows the text.</summary>
    public bool Extra;

    public string ExtraString = "";

    private Label? m_Text;
    private Dropdown? m_Dropdown;
    private bool localized;
    private int localizedId;

    public enum UIType
    {
        Text,
        DropDown,
    }

    public void Localize()
    {
        if (kx_Localization.Instance is not { } localization) return;
        if (m_UIType == UIType.Text) FillText(localization);
        else FillDropdown(localization);
    }

    protected override void OnEnabled()
    {
        m_Text ??= Get<Label>();
        m_Dropdown ??= Get<Dropdown>();
        if (kx_Localization.Instance is not { } localization) return;

        localization.OnLanguageChange += OnChangeLanguage;
        // Catches a switch made while this was disabled and unsubscribed. Only FillText sets
        // localized, so a dropdown is refilled on every enabling.
        if (!localized || localizedId != localization.CurrentLanguageID) Localize();
    }

    protected override void OnDisabled() => kx_Localization.Instance?.OnLanguageChange -= OnChangeLanguage;

    private void OnChangeLanguage(Dictionary<string, string> dictionary) => Localize();

    private void FillText(kx_Localization localization)
    {
        var text = Plural ? localization.GetTextPlural(StringID) : localization.GetText(StringID);
        // The case is applied last and covers the plural ending and the extra too: "tank" with "s"
        // and " LEFT", capitalised, gives "Tanks left".
        m_Text?.Text = InCase(Extra ? text + ExtraString : text);
        (localized, localizedId) = (true, localization.CurrentLanguageID);
    }

    private void FillDropdown(kx_Localization localization)
    {
        if (m_Dropdown is null) return;
        m_Dropdown.Options.Clear();
        foreach (var key in StringIDs) m_Dropdown.Options.Add(new(InCase(localization.GetText(key))));
        m_Dropdown.RefreshCaption();
    }

    /// <summary>
    /// Capitalising also lowers everything after the first letter. Empty text has no first letter
    /// to read, so it falls through and comes back unchanged, as does text with an unlisted
    /// StringCase.
    /// </summary>
    private string InCase(string text) => StringCase switch
    {
        UpperCase => text.ToUpperInvariant(),
        LowerCase => text.ToLowerInvariant(),
        Capitalised when text.Length > 0 => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
        _ => text,
    };
}
