/*
 * Follows whichever aircraft a spawner currently has in play and adds up its sorties, shots and
 * crashes. The owner calls Check on every tick, because crashes and shots are found by comparing
 * one look with the last. Begin starts a new sortie when another craft appears, while the totals
 * and the farthest distance run on over all sorties.
 */
namespace Flagpoint.Playtest;

/// <summary>What becomes of the aircraft of one spawner.</summary>
internal sealed class SortieLog(Playthrough game, AIVSpawnCtr spawner)
{
    private const float Boundary = 3500, AirborneHeight = 30, TakeOffSeconds = 45;

    private readonly ShotWatch watch = new(game);
    private DamageManager? craft;
    private WeaponLauncher[] slots = [];
    private float spawnedAt, farthest;
    private int lastHitPoints, lastDeaths;
    private bool tookOff;

    private string Pilot { get; set; } = "";

    public string Kind { get; private set; } = "";

    public int Sorties { get; private set; }

    public int Shots { get; private set; }

    public int Crashes { get; private set; }

    public int Kills => game.Controller.GetUserScore(Pilot)?.TeamUserKill ?? 0;

    public void Check()
    {
        var now = game.Now;
        // Between two craft there is nothing to look at, and the figures of the last one stand.
        if (spawner.myCtrTarget.Live()?.Get<DamageManager>() is not { } flying) return;
        if (flying != craft) Begin(flying, now);
        // Once a craft has been seen at zero it is ignored until the next one, so a wreck is
        // counted only once.
        if (lastHitPoints <= 0) return;

        // A crash takes everything at once, and books no death.
        var deaths = game.Controller.GetUserScore(Pilot)?.TeamUserDie ?? 0;
        // Going from 300 of 300 to 0 between two looks counts as a crash, unless the pilot's
        // deaths rose in the same step, which means that somebody shot him down.
        if (flying.HP <= 0 && lastHitPoints == flying.HPmax && deaths == lastDeaths) Crashes++;
        (lastHitPoints, lastDeaths) = (flying.HP, deaths);

        var position = flying.Node.Position;
        tookOff |= position.Y > spawner.Node.Position.Y + AirborneHeight;
        farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)));
        if (!tookOff && now > spawnedAt + TakeOffSeconds) game.Expect(false, $"{Kind} to take off");
        // Fails at the first position outside, so the message can name the place.
        if (farthest > Boundary) game.Expect(false, $"{Kind} inside the boundary, not at {position}");

        if (watch.HasFired(slots)) Shots++;
    }

    public override string ToString() =>
        $"{Kind}: {Sorties} sorties, {Crashes} crashed unharmed, {Shots} shots, out to {farthest:0} m, {Kills} kills";

    /// <summary>
    /// Resets only what belongs to one flight, and takes the name under which Kills and the deaths
    /// are looked up.
    /// </summary>
    private void Begin(DamageManager flying, float now)
    {
        (craft, slots) = (flying, flying.Get<WeaponController>()!.WeaponLists);
        (spawnedAt, tookOff, lastHitPoints) = (now, false, flying.HP);
        Pilot = flying.Node.Name;
        Kind = flying.Get<HelicopterFlightSystem>() is null ? $"{spawner.vc}" : $"{spawner.vc} on patrol";
        Sorties++;
    }
}
