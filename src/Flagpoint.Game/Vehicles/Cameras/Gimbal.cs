namespace Flagpoint.Vehicles;

/// <summary>Keeps its node level under an aircraft that banks. It still turns with the aircraft's heading.</summary>
public sealed class Gimbal : Component
{
    /// <summary>Degrees to the right of the nose.</summary>
    public float Bearing { get; init; }

    protected override void OnFrame() => Node.Rotation = Rot.Yaw(Node.Parent!.Forward.Heading() + Bearing);
}
