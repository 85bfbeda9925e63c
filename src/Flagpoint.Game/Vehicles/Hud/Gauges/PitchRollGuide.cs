namespace Flagpoint.Vehicles;

/// <summary>Keeps only its parent's heading, and so marks the horizon.</summary>
public sealed class PitchRollGuide : Component
{
    protected override void OnLate() => Node.Rotation = Rot.Yaw(Node.Parent?.Angles.Y ?? 0);
}
