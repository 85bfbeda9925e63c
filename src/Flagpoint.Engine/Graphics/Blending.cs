namespace Flagpoint.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>See-through by its alpha: glass, smoke, a rotor's disc.</summary>
    Translucent,

    /// <summary>Unlit, and only ever brightens: flames, tracers, beams.</summary>
    Additive,
}
