namespace Flagpoint.Content;

/// <summary>How large an explosion looks and sounds; see <see cref="Effects.TinyBlast"/> and the others.</summary>
public enum BlastSize
{
    Tiny,
    Small,
    Medium,
    Large,
    Huge,
}
