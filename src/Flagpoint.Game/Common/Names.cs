namespace Flagpoint.Common;

/// <summary>The battle tells the dead and the player's own by their names.</summary>
public static class Names
{
    /// <summary>The player's soldier, and a vehicle while the player is in it.</summary>
    public const string Player = "Player";

    /// <summary>The hit collider of a head.</summary>
    public const string Head = "Head_M";

    /// <summary>Appended to the name of whatever dies.</summary>
    public const string DeadMark = "_Die";

    /// <summary>The same for a tree or a crate.</summary>
    public const string SceneryDeadMark = " (Die)";

    public static bool IsDead(string name) => name.Contains("Die", StringComparison.Ordinal);

    public static bool IsPlayer(string name) => name.Contains(Player, StringComparison.Ordinal);

    /// <summary>Whether its own name carries the dead mark.</summary>
    public static bool IsDead(this Node node) => IsDead(node.Name);

    /// <summary>Whether its own name says that it is the player's.</summary>
    public static bool IsPlayer(this Node node) => IsPlayer(node.Name);

    public static void MarkDead(this Node node) => node.Name += DeadMark;
}
