namespace Flagpoint.Battle;

// PENDING
public sealed class JoystickTool : Component
{
}
