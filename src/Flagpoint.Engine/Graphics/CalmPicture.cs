namespace Flagpoint.Engine;

/// <summary>
/// In a scene whose picture changes slowly, as behind the menu: while the player leaves the devices alone, the host may
/// draw it less often, and spare the machine.
/// </summary>
public sealed class CalmPicture : Component
{
    public float FramesPerSecond { get; init; } = 12;
}
