namespace Flagpoint.Battle;

public sealed partial class kx_TouchHelper
{
    private static readonly string[] ArmourColumns =
    [
        nameof(VType.Tree), nameof(VType.Jet), nameof(VType.Helicopter), nameof(VType.Tank), nameof(VType.APC),
        nameof(VType.AC130), nameof(VType.Car), nameof(VType.Tow), nameof(VType.Mgun),
    ];

    private static readonly Modifier Full = new(1, 0), Scratch = new(0, 1), Nothing = new(0, 0);

    private static readonly Dictionary<string, Modifier[]> DamageRows = new()
    {
        // Tree, Jet, Helicopter, Tank, APC, AC130, Car, Tow, Mgun
        [nameof(OpDamage.Bullets)] = [Scratch, Nothing, Nothing, Nothing, Nothing, Nothing, Scratch, Scratch, Scratch],
        [nameof(OpDamage.MachinegunBullets)] = [Full, Scratch, Scratch, Scratch, Scratch, Scratch, Full, Full, Full],
        [nameof(OpDamage.APCBullets)] = [Full, 0.5f, 0.5f, 0.1f, 0.5f, 0.5f, Full, Full, Full],
        [nameof(OpDamage.Grenade_30MM)] = [0.5f, 0.2f, 0.2f, 0.05f, 0.1f, 0.1f, 0.5f, Full, Full],
        [nameof(OpDamage.Grenade_105MM)] = [Full, 0.5f, 0.5f, 0.3f, 0.5f, 0.5f, Full, Full, Full],
        [nameof(OpDamage.AirToAirMissile)] = [0.1f, Full, Full, 0.1f, 0.1f, Full, 0.5f, Full, Full],
        [nameof(OpDamage.GroundToAirMissile)] = [0.1f, Full, Full, 0.1f, 0.1f, Full, 0.5f, Full, Full],
    };

    /// <summary>The kinds of damage. Explosions carry a member's name.</summary>
    public enum OpDamage
    {
        Bullets,
        MachinegunBullets,
        APCBullets,
        Grenade_30MM,
        Grenade_105MM,
        TankBullets,
        RocketBullets_80MM,
        RocketBullets_100MM,
        AirToAirMissile,
        GroundToAirMissile,
        AirToGroundMissile,

        /// <summary>Fire rain.</summary>
        LR,

        /// <summary>A fuel-air bomb.</summary>
        WY,
        Bomb,
    }

    /// <summary>What gets through a target's armour. A pair that the table does not list takes the whole damage.</summary>
    /// <param name="f">The name of an <see cref="OpDamage"/>.</param>
    /// <param name="t">The name of a <see cref="VType"/>.</param>
    public static int OptimizeDamage(string f, string t, int dg) =>
        DamageRows.TryGetValue(f, out var row) && Array.IndexOf(ArmourColumns, t) is >= 0 and var column
            ? (int)(dg * row[column].Share) + row[column].Points
            : dg;

    /// <summary>A share of the damage, or so many points whatever the damage.</summary>
    private readonly record struct Modifier(float Share, int Points)
    {
        public static implicit operator Modifier(float share) => new(share, 0);
    }
}
