namespace Flagpoint.Extras;

/// <summary>A testing camera that walks over the ground with W, A, S and D.</summary>
public sealed class WalkingCamera : FreeCamera
{
    private const float SteepestPitch = 70, DeepestGround = 10_000;

    public float mouseSens = 100, walkSpeed = 3;

    /// <summary>It stays <see cref="height"/> above whatever is below it.</summary>
    public bool followGround = true;

    public float height = 1;
    public Key resetKey = Key.Space;

    protected override void OnFrame()
    {
        if (followGround && Physics.Ray(Node.Position, Vec.Down, DeepestGround, out var ground, skip: Node))
        {
            Node.Position = Node.Position with { Y = ground.Point.Y + height };
        }

        Look(Mouse * Time.Delta * mouseSens);
        if (Input.IsHeld(resetKey)) Node.Rotation = Quaternion.Identity;
        Node.Shift(new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)) * Time.Delta * walkSpeed);
    }

    // Limited before it is applied: a flick of the mouse would otherwise carry the view over the top.
    private void Look(Vector2 degrees)
    {
        var angles = Node.Rotation.ToSignedEuler();
        var pitch = angles.X - degrees.Y;
        var limited = Num.Clamp(pitch, -SteepestPitch, SteepestPitch);
        Node.Angles = new(limited, angles.Y + degrees.X, limited == pitch ? angles.Z : 0);
    }
}
