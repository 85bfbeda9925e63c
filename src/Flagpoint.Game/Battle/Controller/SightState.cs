namespace Flagpoint.Battle;

/// <summary>What the shoulder anti-air missile's sight is doing.</summary>
public enum SightState
{
    Off,
    Seeking,
    Locked,
}
