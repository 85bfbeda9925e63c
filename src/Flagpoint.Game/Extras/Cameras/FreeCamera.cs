namespace Flagpoint.Extras;

/// <summary>What the two testing cameras share: they read the keyboard and the mouse directly.</summary>
public abstract class FreeCamera : Component
{
    private const float UnitsPerPixel = 0.1f;

    /// <summary>The mouse's motion in this tick, while the cursor is locked.</summary>
    protected static Vector2 Mouse => Input.IsPointerCaptured ? Input.MouseMotion * UnitsPerPixel : default;

    /// <summary>-1, 0 or 1.</summary>
    protected static float Axis(Key negative, Key positive) =>
        Num.Axis(Input.IsHeld(negative), Input.IsHeld(positive));

    /// <summary>Captures the cursor for as long as this camera is shown.</summary>
    protected void LockCursor() => Node.AddChild("Cursor lock").Add(new Canvas()).Node.Add<PointerTrap>();
}
