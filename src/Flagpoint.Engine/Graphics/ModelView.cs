namespace Flagpoint.Engine;

/// <summary>Draws a model at its node, while enabled.</summary>
public sealed class ModelView(Model? model = null) : Component
{
    public Model? Model { get; set; } = model;

    /// <summary>Multiplies the model's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public Blending Blending { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn over the world with a depth range of its own, so that it never pokes through a wall.</summary>
    public bool InForeground { get; set; }

    /// <summary>0..1: how brightly a thermal image shows it.</summary>
    public float Heat { get; set; }
}
