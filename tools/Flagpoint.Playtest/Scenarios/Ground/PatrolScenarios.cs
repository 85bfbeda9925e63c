/*
 * Lets the AI's armour fight on both maps and judges it by what it did over ten minutes. Patrol
 * makes one Log for each armour spawner, feeds it once a tick through Listen and once a second
 * through Check, and compares the totals at the end. A Log follows the spawner and not one
 * vehicle, so its record goes on when a wreck is replaced.
 */
namespace Flagpoint.Playtest;

public static class PatrolScenarios
{
    /// <summary>No leg of a route takes this long, with its halt, leaving out the seconds spent fighting.</summary>
    private const float StuckSeconds = 70;

    [Scenario("ai-armour", "For ten minutes on each map the AI's armour keeps to its routes and fights; a wreck is replaced.")]
    public static void AiArmour()
    {
        Patrol(map: 1);
        Patrol(map: 2);
    }

    private static void Patrol(int map)
    {
        var game = Playthrough.Battle(map, bots: 5, aiVehicles: true, settings: (Settings.KillLimit, 5)).Wait(5);
        var logs = game.Scene.All<AIVSpawnCtr>().Where(spawner => spawner.isAPC)
            .Select(spawner => new Log(game, spawner)).ToList();
        game.Expect(logs.Count == 8, "four kinds a side");

        // The vehicle of the first log is wrecked at once, which leaves the spawner 75 s and more
        // to bring a replacement before the check in the loop.
        logs[0].Crew!.Node.Wreck();
        for (var second = 0; second < 600; second++)
        {
            // Listen has to run each tick to catch single shots, whereas Check counts its own
            // calls as seconds and so must run once a second.
            game.For(1, () => logs.ForEach(log => log.Listen()));
            foreach (var log in logs) log.Check();
            if (second == 75) game.Expect(logs[0].Crew?.Node.Name == logs[0].Name, "the wreck replaced under its name");
        }

        foreach (var log in logs) game.Note($"{log}, {Kills(log)} kills");
        game.Expect(logs.All(log => log.Halts > 0), "every vehicle on its way");
        foreach (var kind in logs.GroupBy(log => log.Kind))
        {
            // Tanks and anti-tank cars fire single shots, seconds apart.
            var least = kind.Key is VCType.Tank or VCType.DTank ? 3 : 20;
            game.Measure($"{kind.Key}: seconds firing", kind.Sum(log => log.SecondsFiring), min: least);
        }

        game.Measure("kills", logs.Sum(Kills), min: 15);

        // A name without a score entry counts as no kills.
        int Kills(Log log) => game.Controller.GetUserScore(log.Name)?.TeamUserKill ?? 0;
    }

    private sealed class Log(Playthrough game, AIVSpawnCtr spawner)
    {
        private readonly ShotWatch watch = new(game);
        /// <summary>
        /// Holds whole seconds, so a burst counts once: shots at 12.1 s and 12.7 s both add 12.
        /// </summary>
        private readonly HashSet<int> secondsFiring = [];
        private GroundAIPath? goal;
        private int secondsOnLeg, longestLeg;

        /// <summary>
        /// Looked up on each use, because the spawner's vehicle changes; null while it has no live
        /// one.
        /// </summary>
        public VCAI? Crew => spawner.myCtrTarget.Live()?.Get<VCAI>();

        /// <summary>
        /// Read once, when the Log is made, so the spawner must have its vehicle by then; Patrol
        /// waits 5 s first.
        /// </summary>
        public string Name { get; } = spawner.myCtrTarget!.Name;

        public VCType Kind { get; } = spawner.myCtrTarget!.Get<VCAI>()!.vcType;

        public int Halts { get; private set; }

        public int SecondsFiring => secondsFiring.Count;

        public void Listen()
        {
            if (Crew?.Get<WeaponController>() is { } arms && watch.HasFired(arms.WeaponLists)) secondsFiring.Add((int)game.Now);
        }

        public void Check()
        {
            // Having no crew, a dead vehicle or a new goal ends the leg and sets its clock to
            // zero. A halt is counted only when one known goal gives way to another: from A to B
            // adds 1, while from A to none, and then from none to B, adds nothing.
            if (Crew is not { } crew || crew.Node.IsDead() || crew.nowPath != goal)
            {
                Halts += goal is not null && Crew?.nowPath is { } next && next != goal ? 1 : 0;
                (goal, secondsOnLeg) = (Crew?.nowPath, 0);
                return;
            }

            // A crew stands its ground while it fights.
            if (crew.rtCtr.target.Exists()) return;
            // Seconds with a target return before this line, so a fight pauses the count but does
            // not reset it.
            longestLeg = Math.Max(longestLeg, ++secondsOnLeg);
            game.Expect(secondsOnLeg < StuckSeconds,
                $"{spawner.vc} not stuck at {crew.Node.Position} on its way to {goal?.Node.Position}");
        }

        public override string ToString() =>
            $"{spawner.vc}: {Halts} halts, longest leg {longestLeg} s, firing in {SecondsFiring} s";
    }
}
