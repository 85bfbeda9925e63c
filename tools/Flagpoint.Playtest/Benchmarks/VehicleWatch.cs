/*
 * Gathers figures on AI vehicles in steps that share one set of tallies. Tick notes each living
 * vehicle's kind under its node name and reads shots from its launchers' fire times. Look uses
 * that name to credit a blast to its owner's kind, so a blast whose owner Tick has not yet met
 * goes uncounted; it also feeds the stuck watch. Report adds the kills from the users' scores.
 */
namespace Flagpoint.Playtest;

/// <summary>
/// Follows the AI's vehicles through a battle: what each kind fires, hits and kills, and which ground vehicles have
/// a halt to drive to, nobody to fight, and yet get nowhere.
/// </summary>
public sealed class VehicleWatch(Playthrough game)
{
    private readonly List<AIVSpawnCtr> spawners = [.. game.Scene.All<AIVSpawnCtr>()];
    private readonly Dictionary<string, string> kindOfCrew = [];
    private readonly Dictionary<string, Tally> tallies = [];
    private readonly Dictionary<WeaponLauncher, float> lastShots = [];
    private readonly HashSet<ExplodeDamage> blastsSeen = [];
    private readonly List<ExplodeDamage> blasts = [];
    private readonly StuckWatch stuck = new();

    public int StuckVehicles => stuck.Count;

    /// <summary>In every tick, so that no shot is missed.</summary>
    public void Tick()
    {
        foreach (var spawner in spawners)
        {
            if (spawner.myCtrTarget.Live() is not { } vehicle || vehicle.IsDead()) continue;
            var tally = TallyOf(spawner, vehicle);
            if (vehicle.Get<WeaponController>() is not { } arms) continue;
            // HasFired also stores each launcher's time, so every one must be asked; a test that
            // stopped at the first match would leave the others with old times.
            var shots = arms.WeaponLists.Count(HasFired);
            tally.Shots += shots;
            // A set of whole seconds: shots at 12.1 and 12.8, even from two vehicles of one kind,
            // both add 12 and count once.
            if (shots > 0) tally.FiringSeconds.Add((int)game.Now);
        }
    }

    /// <summary>Once a second: blasts last longer than that.</summary>
    public void Look()
    {
        foreach (var blast in game.Scene.All(blasts))
        {
            // The blast is marked first, so later looks pass it over whether or not its owner is
            // known. TallyOf fills both dictionaries, so a kind found here has a tally.
            if (blastsSeen.Add(blast) && kindOfCrew.TryGetValue(blast.ownerName, out var kind)) Count(blast, tallies[kind]);
        }

        blastsSeen.RemoveWhere(blast => !blast.Exists());
        foreach (var crew in game.Scene.All<VCAI>())
        {
            if (crew.Node.IsDead()) continue;
            // With an enemy or without a path there is no goal, and StuckWatch then starts the
            // wait afresh.
            var goal = crew.rtCtr.target.Exists() ? null : crew.nowPath?.Node.Position;
            stuck.Look(crew, crew.Node.Name, crew.Node.Position, goal, game.Now);
        }
    }

    public Dictionary<string, VehicleTally> Report()
    {
        var kills = kindOfCrew.GroupBy(crew => crew.Value)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(crew => game.Controller.GetUserScore(crew.Key)?.TeamUserKill ?? 0));
        return tallies.OrderBy(kind => kind.Key).ToDictionary(kind => kind.Key, kind =>
            new VehicleTally(
                kind.Value.Shots, kind.Value.Hits, kind.Value.AirHits, kills[kind.Key], kind.Value.FiringSeconds.Count));
    }

    private Tally TallyOf(AIVSpawnCtr spawner, Node vehicle)
    {
        var kind = $"{spawner.vc}";
        kindOfCrew[vehicle.Name] = kind;
        if (!tallies.TryGetValue(kind, out var tally)) tallies[kind] = tally = new();
        return tally;
    }

    private bool HasFired(WeaponLauncher slot)
    {
        // A shot sets this time to the present. A reload moves it too, but into the future.
        var hasFired = lastShots.TryGetValue(slot, out var before)
            && slot.nextFireTime != before && slot.nextFireTime <= game.Now;
        // Stored after a reload too: once that has moved the time from 10 to 15, the value is
        // unchanged when the clock reaches 15, and no shot is counted. A launcher's first visit
        // only sets this starting value.
        lastShots[slot] = slot.nextFireTime;
        return hasFired;
    }

    private void Count(ExplodeDamage blast, Tally tally)
    {
        // One blast is one hit, however many enemies it struck. Whatever has no side, for which
        // SideOf gives null, is left out.
        var enemies = blast.Struck.Where(hurt => SideOf(hurt) is { } side && side != blast.Relationship).ToList();
        if (enemies.Count == 0) return;
        tally.Hits++;
        if (enemies.Any(hurt => hurt is DamageManager { vType: VType.Jet or VType.Helicopter or VType.AC130 })) tally.AirHits++;
    }

    private int? SideOf(Component hurt) => hurt switch
    {
        SoldierHealth soldier => soldier.Relationship,
        DamageManager vehicle => vehicle.vTeam,
        PlayerController => game.Controller.PlayerTeam,
        _ => null,
    };

    private sealed class Tally
    {
        public readonly HashSet<int> FiringSeconds = [];
        public int Shots, Hits, AirHits;
    }
}
