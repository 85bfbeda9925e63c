namespace Flagpoint.Playtest;

public static class PatrolScenarios
{
    /// <summary>No leg of a route takes this long, with its halt.</summary>
    private const float StuckSeconds = 70;

    [Scenario("ai-armour", "For ten minutes every AI ground vehicle keeps to its route and fights; a wreck is replaced.")]
    public static void OnTheCoast() => Patrol(map: 1, seconds: 600);

    [Scenario("ai-armour-valley", "The same in the valley, for five minutes.")]
    public static void InTheValley() => Patrol(map: 2, seconds: 300);

    private static void Patrol(int map, int seconds)
    {
        var game = Playthrough.Battle(map, bots: 5, aiVehicles: true, settings: (Settings.KillLimit, 2)).Wait(5);
        var logs = game.Scene.All<AIVSpawnCtr>().Where(spawner => spawner.isAPC).Select(spawner => new Log(spawner)).ToList();
        game.Expect(logs.Count == 8, "four kinds a side");

        var lost = logs[0].Crew!.Node;
        var name = lost.Name;
        lost.Wreck();
        for (var second = 0; second < seconds && !game.Controller.IsFinished; second++)
        {
            game.Wait(1);
            foreach (var log in logs) log.Check(game);
            if (second == 75) game.Expect(logs[0].Crew?.Node.Name == name, "the wreck replaced under its name");
        }

        foreach (var log in logs) game.Note(log.ToString());
        game.Measure("seconds played", game.Now).Expect(logs.All(log => log.Halts > 0), "every vehicle on its way");
        foreach (var kind in logs.GroupBy(log => log.Kind))
        {
            game.Expect(kind.Any(log => log.SecondsFiring > 0), $"fire from a {kind.Key} vehicle");
        }
    }

    private sealed class Log(AIVSpawnCtr spawner)
    {
        private GroundAIPath? goal;
        private int secondsOnLeg, longestLeg, secondsWithTarget;

        public VCAI? Crew => spawner.myCtrTarget.Live()?.Get<VCAI>();

        public VCType Kind { get; } = spawner.myCtrTarget!.Get<VCAI>()!.vcType;

        public int Halts { get; private set; }

        public int SecondsFiring { get; private set; }

        public void Check(Playthrough game)
        {
            if (Crew is not { } crew || crew.Node.IsDead() || crew.nowPath != goal)
            {
                Halts += goal is not null && Crew?.nowPath is { } next && next != goal ? 1 : 0;
                (goal, secondsOnLeg) = (Crew?.nowPath, 0);
                return;
            }

            longestLeg = Math.Max(longestLeg, ++secondsOnLeg);
            secondsWithTarget += crew.rtCtr.target.Exists() ? 1 : 0;
            SecondsFiring += crew.Get<WeaponController>()!.WeaponLists.Any(slot => slot.nextFireTime > game.Now - 1)
                ? 1 : 0;
            game.Expect(secondsOnLeg < StuckSeconds,
                $"{spawner.vc} not stuck at {crew.Node.Position} on its way to {goal?.Node.Position}");
        }

        public override string ToString() =>
            $"{spawner.vc}: {Halts} halts, longest leg {longestLeg} s, {secondsWithTarget} s with a target, firing in {SecondsFiring} s";
    }
}
