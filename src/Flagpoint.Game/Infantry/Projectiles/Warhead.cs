namespace Torvane.Skelmor.Legacy;

/// <summary>What the soldier's rockets and grenades have in common: an explosion that counts as the player's.</summary>
public abstract class Warhead : BattleComponent
{
    private const int WeakChances = 2;
    private const float WeakShare = 0.8f;

    /// <summary>An effect that carries an <see cref="ExplodeDamage"/>.</summary>
    public Template? explosionPrefab;

    public float radius;
    public float power;
    public int Damage;

    /// <summary>The kind of damage.</summary>
    public kx_TouchHelper.OpDamage dfType;

    /// <summary>The shooter's root.</summary>
    [Optional]
    public Node? TrelkaActor;

    /// <summary>The weapon's name in the kill feed.</summary>
    public string WpID = "";

    /// <summary>The code of the kill feed's icon.</summary>
    public string wExt = "";

    /// <summary>A guided missile's damage: now and then it is not a clean hit.</summary>
    public static int SometimesWeak(int damage) => Rng.Chance(WeakChances) ? (int)(damage * WeakShare) : damage;

    /// <summary>Spawns the explosion and fills in its record. It does no damage until its <c>InitStart</c>.</summary>
    protected ExplodeDamage? SpawnExplosion(Vector3 position, Quaternion rotation)
    {
        if (explosionPrefab?.Spawn(position, rotation).Get<ExplodeDamage>() is not { } blast) return null;

        (blast.ExplodeRange, blast.ExplodeForce, blast.Damage, blast.dfType) = (radius, (int)power, Damage, dfType.ToString());
        (blast.TrelkaActor, blast.WpID, blast.wExt) = (TrelkaActor, WpID, wExt);
        (blast.Relationship, blast.ownerName) = (Battle?.PlayerTeam ?? Side.US, Names.Player);
        return blast;
    }
}
