/*
 * Fills the dropdown in the order of Languages, so that an option's index is also the language id
 * that OnChange passes to SetLanguage.
 */
namespace Flagpoint.Frontend;

/// <summary>The dropdown that lists the languages.</summary>
public sealed class kx_LanguageSelector : Component
{
    public Dropdown m_Dropdown = null!;

    /// <summary>Shows the chosen language's icon.</summary>
    public Image? OutImage;

    public void OnChange(int id)
    {
        ShowIcon(id);
        kx_Localization.Instance?.SetLanguage(id);
    }

    protected override void OnWake()
    {
        if (kx_Localization.Instance is not { } localization) return;

        // Applying may pick the device's language when none is stored, so the id to select is the
        // one returned, not the stored one.
        var id = localization.LoadStoreLanguage(apply: true);
        m_Dropdown.Options.Clear();
        foreach (var (_, table) in localization.Languages) m_Dropdown.Options.Add(new(table.LanguageName, table.LanguageIcon));
        m_Dropdown.Value = id;
        ShowIcon(id);
    }

    private void ShowIcon(int id) => OutImage?.Icon = m_Dropdown.Options.ElementAtOrDefault(id).Icon;
}
