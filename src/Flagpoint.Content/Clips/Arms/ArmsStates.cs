namespace Flagpoint.Content;

/// <summary>The names of the states of the arms and the weapons, and of the clips that they play.</summary>
public static class ArmsStates
{
    /// <summary>Plays nothing, and lets the layers below show.</summary>
    public const string Default = "Default";

    public const string Idle = "Idle";
    public const string Aim = "Aim";
    public const string Run = "Run";
    public const string Walk = "Walk";
    public const string Sprint = "Sprint";
    public const string Breathe = "Breathe";
    public const string LeanLeft = "Lean Left";
    public const string LeanRight = "Lean Right";
    public const string Fire = "Fire";
    public const string FireEmpty = "Fire Empty";

    /// <summary>How a weapon looks after its last round.</summary>
    public const string Spent = "Spent";

    public const string BoltAction = "Bolt Action";
    public const string Reload = "Reload";
    public const string ReloadEmpty = "Reload Empty";
    public const string ReloadOpen = "Reload Open";
    public const string ReloadInsert = "Reload Insert";
    public const string ReloadClose = "Reload Close";
    public const string ReloadR10Z = "ReloadR10Z";
    public const string Inspect = "Inspect";
    public const string Holster = "Holster";
    public const string Unholster = "Unholster";
    public const string GrenadeThrow = "Grenade Throw";
    public const string KnifeAttack = "Knife Attack";

    /// <summary>The right arm's half of a throw: it takes the weapon out of the way.</summary>
    public const string LowerToThrow = "Lower To Throw";

    public const string LowerToSlash = "Lower To Slash";
}
