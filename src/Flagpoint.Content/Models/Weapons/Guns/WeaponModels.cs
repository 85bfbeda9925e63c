namespace Flagpoint.Content;

/// <summary>The infantry's weapons, a file for each.</summary>
public static partial class WeaponModels
{
    /// <summary>For the gallery.</summary>
    public static IReadOnlyList<Mesh> Showcase => [.. WeaponSheets.All.Select(sheet => sheet.Model.Whole)];

    /// <inheritdoc cref="Showcase"/>
    public static IReadOnlyList<Icon> Icons => [.. WeaponSheets.All.Select(sheet => sheet.Model.Icon)];
}
