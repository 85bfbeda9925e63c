namespace Flagpoint.Engine;

/// <summary>A line through points.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>In pixels from its node's screen position.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>In canvas units.</summary>
    public float Width { get; set; } = 2;
}
