namespace Flagpoint.Engine;

/// <summary>The side of a rectangle from which something grows.</summary>
public enum Edge
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise, from twelve o'clock.</summary>
    Around,
}

/// <summary>Draws a tinted icon, or with <see cref="Icon.Solid"/> a plate. Without an icon it draws nothing.</summary>
public sealed class Image(Icon? icon = null) : Graphic
{
    public Icon? Icon { get; set; } = icon;

    /// <summary>0..1: how much of it is drawn.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Num.Clamp01(value); } = 1;

    public Edge FillsFrom { get; set; }

    /// <summary>Gives up the icon's own proportions to cover the whole rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>The strip of a stretched icon that shows, in widths of the icon, which repeats sideways.</summary>
    public (float Start, float Width) Window { get; set; } = (0, 1);

    /// <summary>A plate's corner radius.</summary>
    public float Rounding { get; set; }

    /// <summary>When above 0, only so wide a rim of a plate is drawn.</summary>
    public float Rim { get; set; }

    /// <summary>When set, it is whole at this edge and fades to nothing at the opposite one.</summary>
    public Edge? FadesFrom { get; set; }
}
