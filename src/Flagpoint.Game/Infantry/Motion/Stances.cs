namespace Torvane.Skelmor;

/// <summary>What the soldier is doing, as his rig knows it.</summary>
internal static class Stances
{
    /// <summary>Chooses by the rig's flags: running before aiming, and aiming before crouching.</summary>
    public static T ByStance<T>(this ClipPlayer rig, T standing, T crouching, T aiming, T running) =>
        rig.IsSet(AHashes.Running) ? running
        : rig.IsSet(AHashes.Aim) ? aiming
        : rig.IsSet(AHashes.Crouching) ? crouching
        : standing;
}
