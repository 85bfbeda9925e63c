namespace Flagpoint.Desktop;

/// <summary>
/// The costly parts of shading that a copy may need. A software renderer pays for each by the pixel even where it adds
/// nothing, so a copy that lies wholly outside one, or a mesh that has none of it, is drawn with a variant without.
/// </summary>
[Flags]
internal enum Needs
{
    None = 0,
    NearShadows = 1,
    FarShadows = 2,
    Lamps = 4,

    /// <summary>Mottling, for a mesh that has any.</summary>
    Grain = 8,

    /// <summary>Highlights and the sky mirrored, for a mesh that shines anywhere, or all in the wet.</summary>
    Gloss = 16,
    All = NearShadows | FarShadows | Lamps | Grain | Gloss,
}
