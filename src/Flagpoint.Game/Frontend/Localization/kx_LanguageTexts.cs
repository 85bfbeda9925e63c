namespace Lexmor.Localization;

/// <summary>One line of a language's table: a key and its text.</summary>
public readonly record struct TextData(string StringID, string Text);

/// <summary>A selectable language.</summary>
public sealed record kx_LanguageInfo(string LanguageName, kx_LanguageTexts Text);

/// <summary>The table of one language.</summary>
public sealed record kx_LanguageTexts
{
    public string LanguageName { get; init; } = "";

    /// <summary>What makes a plural.</summary>
    public string PlurarLetter { get; init; } = "s";

    public Icon? LanguageIcon { get; init; }

    public TextData[] Data { get; set; } = [];

    public void PrintText() => App.Current.Options.Log(string.Concat(Data.Select(entry => entry.Text + "\n")));
}
