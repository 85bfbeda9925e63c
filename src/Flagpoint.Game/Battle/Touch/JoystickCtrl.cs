namespace Flagpoint.Battle;

/// <summary>An on-screen stick, with two axes in -1..1.</summary>
public class JoystickCtrl : Control
{
    /// <summary>The ring, whose width sets the radius.</summary>
    public UiRect background = null!;

    /// <summary>The knob.</summary>
    public UiRect handle = null!;

    /// <summary>How far the knob travels, as a fraction of the radius.</summary>
    public float handleLimit = 1;

    public Vector2 inputVector;

    public float Horizontal => inputVector.X;

    public float Vertical => inputVector.Y;

    public Vector2 Direction => inputVector;

    /// <summary>In pixels.</summary>
    public float Radius => background.Size.X / 2 * background.Placement.Scale;
}
