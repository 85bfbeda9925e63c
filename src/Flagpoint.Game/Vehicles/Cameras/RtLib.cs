namespace Flagpoint.Vehicles;

/// <summary>A free-look pivot, which the look pad turns.</summary>
public sealed class RtLib : Component
{
    private const float Sensitivity = 10, Response = 5;

    /// <summary>The pitch (x) and yaw (y) that it is turning to.</summary>
    public Vector3 targetAngles;

    /// <summary>The limits of the pitch.</summary>
    public float minimumY = -60, maximumY = 60;

    protected override void OnStart() => targetAngles = Node.LocalAngles with { X = Num.SignedAngle(Node.LocalAngles.X) };

    protected override void OnFrame()
    {
        var input = kx_TouchPad.Instance?.GetInput(Sensitivity) ?? default;
        targetAngles = new(Num.Clamp(targetAngles.X - input.Y, minimumY, maximumY), targetAngles.Y + input.X, 0);
        Node.Swivel(Rot.Euler(targetAngles), Time.Delta * Response);
    }
}
