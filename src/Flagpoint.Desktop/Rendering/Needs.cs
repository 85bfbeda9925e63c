namespace Flagpoint.Desktop;

/// <summary>
/// The costly parts of shading that a copy may need. A software renderer pays for each by the pixel even where it adds
/// nothing, so a copy that lies wholly outside one is drawn with a variant that leaves it out.
/// </summary>
[Flags]
internal enum Needs
{
    None = 0,
    NearShadows = 1,
    FarShadows = 2,
    Lamps = 4,
    All = NearShadows | FarShadows | Lamps,
}
