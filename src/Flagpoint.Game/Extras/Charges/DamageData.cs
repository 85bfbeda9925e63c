using System.Collections;

namespace Flagpoint.Extras;

/// <summary>The record of a hit. Its table form holds how much, why, from whom and from where.</summary>
public sealed record DamageData()
{
    public DamageData(Hashtable table) : this()
    {
        (Damage, Cause) = ((int)table["d"]!, (DamageCause)table["c"]!);
        (From, Direction) = ((string?)table["f"], (Vector3)table["dr"]!);
    }

    /// <summary>The weapon's name.</summary>
    public string WpName { get; init; } = "";

    public int Damage { get; init; } = 10;

    public string? From { get; init; }

    public DamageCause Cause { get; init; }

    public Vector3 Direction { get; init; }

    /// <summary>The attacker.</summary>
    public Node? TrelkaActor { get; init; }

    public bool isHeadShot { get; init; }

    public Hashtable GetAsHashtable() => new() { ["d"] = Damage, ["c"] = Cause, ["f"] = From, ["dr"] = Direction };
}

/// <summary>The knife's part in the records.</summary>
public static class BladeRecords
{
    /// <summary>The record of a cut with this blade.</summary>
    public static DamageData BuildBaseDamageData(this Dao blade) => new()
    {
        Damage = blade.Damage,
        Direction = blade.Node.Position,
        TrelkaActor = blade.TrelkaActor,
        From = blade.TrelkaActor?.Name,
    };
}
