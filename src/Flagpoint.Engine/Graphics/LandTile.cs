namespace Flagpoint.Engine;

/// <summary>A square of a <see cref="Landscape"/>. Its mesh and its quarters may be made when first asked for.</summary>
public abstract class LandTile
{
    public abstract Box Bounds { get; }

    /// <summary>Its topmost layer first. None where there is nothing to see, as under deep water.</summary>
    public abstract Mesh? Mesh { get; }

    /// <summary>It gives way to its quarters once the eye is nearer than this.</summary>
    public abstract float SplitsWithin { get; }

    /// <summary>The four tiles that cover it more finely; empty at the finest level.</summary>
    public abstract LandTile[] Quarters { get; }
}
