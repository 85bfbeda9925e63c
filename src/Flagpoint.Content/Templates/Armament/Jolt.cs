namespace Flagpoint.Content;

/// <summary>How hard a shot shakes the player's sight.</summary>
public enum Jolt
{
    None,
    Light,
    Strong,
}
