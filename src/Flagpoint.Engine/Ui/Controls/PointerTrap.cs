namespace Flagpoint.Engine;

/// <summary>While it is shown and no panel is, the mouse is captured and its motion is a finger on the open screen.</summary>
public sealed class PointerTrap : Widget
{
    /// <summary>Pixels that the finger moves for each pixel of the mouse.</summary>
    public float Gain { get; set; } = 1;
}
