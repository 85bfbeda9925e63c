namespace Flagpoint.Frontend;

/// <summary>The languages, and which of them is active.</summary>
public sealed class kx_Localization(params kx_LanguageInfo[] languages)
{
    public const string AssetName = "Localization";
    public const string LANGUAGEKEY = "lexmor.settings.language";

    private const int English = 0, Chinese = 1;

    private readonly Dictionary<string, string> cachedText = [];

    /// <summary>Takes the new language's texts, by key.</summary>
    public delegate void EEvent(Dictionary<string, string> dictionary);

    /// <summary>Raised after every switch.</summary>
    public event EEvent? OnLanguageChange;

    /// <summary>This run's own copy of the asset, which other runs share.</summary>
    public static kx_Localization? Instance =>
        App.Current.Service<Loaded>().m_Data ??= App.Current.Asset<kx_Localization>(AssetName)?.Copy();

    public kx_LanguageInfo[] Languages { get; } = languages;

    /// <summary>The language whose table lists every key.</summary>
    public kx_LanguageInfo DefaultLanguage => Languages[English];

    /// <summary>No language has been set in this run yet.</summary>
    public bool FirstOpen { get; private set; } = true;

    public int CurrentLanguageID { get; private set; }

    public kx_LanguageInfo GetCurrentLanguage => Languages[CurrentLanguageID];

    private TextData[] Table => GetCurrentLanguage.Text.Data;

    /// <summary>The text of a key in the active language; without any languages, the key itself.</summary>
    public static string Text(string key) => Instance?.GetText(key) ?? key;

    public string GetText(string key)
    {
        if (cachedText.TryGetValue(key, out var text)) return text;
        foreach (var entry in Table)
        {
            if (entry.StringID == key) return cachedText[key] = entry.Text;
        }

        return "No Defined: " + key;
    }

    public string GetText(int index) => index >= 0 && index < Table.Length ? Table[index].Text : $"No defined ID: {index}";

    public string GetTextPlural(string key) => GetText(key) + GetCurrentLanguage.Text.PlurarLetter;

    public string GetTextPlural(int keyID) => GetText(keyID) + GetCurrentLanguage.Text.PlurarLetter;

    public string[] GetTextArray(int[] keysIDs) => Array.ConvertAll(keysIDs, GetText);

    public string[] GetIdsList() => Array.ConvertAll(DefaultLanguage.Text.Data, entry => entry.StringID);

    public bool AddText(string key, string defaultText)
    {
        if (GetIdsList().Contains(key))
        {
            App.Current.Warn("A key with this name already exist.");
            return false;
        }

        foreach (var language in Languages) language.Text.Data = [.. language.Text.Data, new(key, defaultText)];
        return true;
    }

    /// <summary>Switches the language and stores the choice. Until one is stored, the device's language decides.</summary>
    public void SetLanguage(int id)
    {
        var app = App.Current;
        if (FirstOpen && !app.Prefs.Has(LANGUAGEKEY)) id = app.Options.Language == "zh" ? Chinese : English;
        FirstOpen = false;
        if (!IsListed(id)) return;

        CurrentLanguageID = id;
        app.Prefs.Set(LANGUAGEKEY, id);
        cachedText.Clear();
        foreach (var (key, text) in Table) cachedText[key] = text;
        OnLanguageChange?.Invoke(cachedText);
    }

    /// <summary>Takes the stored language, and returns the index of the one that is then active.</summary>
    public int LoadStoreLanguage(bool apply)
    {
        var stored = App.Current.Prefs.Int(LANGUAGEKEY);
        CurrentLanguageID = IsListed(stored) ? stored : English;
        if (apply) SetLanguage(CurrentLanguageID);
        return CurrentLanguageID;
    }

    private bool IsListed(int id) => id >= 0 && id < Languages.Length;

    private kx_Localization Copy()
    {
        var copy = new kx_Localization([.. Languages.Select(language => language with { Text = language.Text with { } })]);
        copy.LoadStoreLanguage(apply: false);
        return copy;
    }

    private sealed class Loaded
    {
        public kx_Localization? m_Data;
    }
}
