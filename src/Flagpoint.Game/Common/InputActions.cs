namespace Flagpoint.Common;

/// <summary>The named actions that the on-foot controls feed and the soldier listens to.</summary>
public static class InputActions
{
    public const string Fire = "Fire", Aim = "Aim", Reload = "Reload", Inspect = "Inspect", Holster = "Holster";
    public const string Grenade = "Grenade", Melee = "Melee", Laser = "Laser";
    public const string Run = "Run", Jump = "Jump", Crouch = "Crouch";

    /// <summary>Its value is -1 for left and 1 for right.</summary>
    public const string Lean = "Lean";
}
