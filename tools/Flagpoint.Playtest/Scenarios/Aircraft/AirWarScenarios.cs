namespace Flagpoint.Playtest;

public static class AirWarScenarios
{
    [Scenario("ai-aircraft", "For ten minutes on each map the AI's aircraft take off, stay inside the boundary, fire and score.")]
    public static void AiAircraft()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            var game = Playthrough.Battle(map, bots: 5, aiVehicles: true, settings: (Settings.KillLimit, 5)).Wait(5);
            var logs = game.Scene.All<AIVSpawnCtr>().Where(spawner => spawner.isJet || spawner.isHC).Select(spawner => new Log(spawner)).ToList();
            game.For(600, () => logs.ForEach(log => log.Check(game)));

            foreach (var log in logs) game.Note($"{log}, {game.Controller.GetUserScore(log.Pilot)?.TeamUserKill ?? 0} kills");
            game.Expect(logs.GroupBy(log => log.Kind).All(kind => kind.Sum(log => log.Shots) > 0), "every kind to fire")
                .Measure("kills", logs.Sum(log => game.Controller.GetUserScore(log.Pilot)?.TeamUserKill ?? 0), min: 1)
                .Measure("share lost to the ground unharmed", (float)logs.Sum(log => log.Crashes) / logs.Sum(log => log.Sorties), max: 0.2f);
        }
    }

    [Scenario("shoulder-missiles", "A javelin kills an AI tank, and the anti-air missile brings down an AI helicopter.")]
    public static void ShoulderMissiles()
    {
        var ground = new ProvingGround(game => game.Equip(WeaponNames.Javelin));
        var (game, tank) = (ground.Game, GroundVehicles.CrewedBy(Side.RU, VCType.Tank).Spawn(ground.At(0, 0.3f, 300)));
        ShootUntilDead(ground, tank, within: 40, () => game.AimAt(() => tank.Position + Vec.Up * 1.4f).Press(Key.T).Expect(game.Controller.JTarget == tank));

        ground = new ProvingGround(game => game.Equip(WeaponNames.AntiAir));
        (game, var helicopter) = (ground.Game, HelicopterTemplates.Hunter(HelicopterSheets.Mi24).Spawn(ground.At(0, 0.3f, 250)));
        game.Until(() => helicopter.Position.Y > ground.At(0, 30, 0).Y, within: 20);
        ShootUntilDead(ground, helicopter, within: 60, () => game
            .Until(() => game.Controller.JDCTg == helicopter, within: 5, () => game.NudgeAim(helicopter.Position))
            .Until(() => game.Scene.FirstTagged(Tags.Flare) is not null, within: 2, what: "flares in answer to the lock")
            .Until(() => game.Scene.FirstTagged(Tags.Flare) is null, within: 20, () => game.NudgeAim(helicopter.Position)));
    }

    private static void ShootUntilDead(ProvingGround ground, Node target, float within, Action lockOn)
    {
        var (game, name, since, missiles) = (ground.Game, target.Name, ground.Game.Now, 0);
        for (; !target.IsDead(); missiles++)
        {
            game.Expect(game.Now < since + within, $"{name} dead within {within} s").Down(Key.MouseRight).Wait(0.7f);
            lockOn();
            game.Shot($"{name}-locked").Press(Key.MouseLeft).Up(Key.MouseRight)
                .Until(() => game.Scene.First<MoverMissile>() is null && game.Scene.First<ProjectileScript>() is null, within: 20)
                .Until(() => ground.Character.IsReady, within: 8);
        }

        game.Measure($"missiles for the {name}", missiles).Expect(game.Kills == 1, "the kill booked");
    }

    /// <summary>What becomes of the aircraft of one spawner.</summary>
    private sealed class Log(AIVSpawnCtr spawner)
    {
        private const float Boundary = 3500, AirborneHeight = 30, TakeOffSeconds = 45;

        private DamageManager? craft;
        private WeaponLauncher[] slots = [];
        private float spawnedAt, lastShotAt, farthest;
        private int lastHitPoints, lastDeaths;
        private bool tookOff;

        public string Pilot { get; private set; } = "";

        public string Kind { get; private set; } = "";

        public int Sorties { get; private set; }

        public int Shots { get; private set; }

        public int Crashes { get; private set; }

        public void Check(Playthrough game)
        {
            var now = game.Now;
            if (spawner.myCtrTarget.Live()?.Get<DamageManager>() is not { } flying) return;
            if (flying != craft) Begin(flying, now);
            if (lastHitPoints <= 0) return;

            // A crash takes everything at once, and books no death.
            var deaths = game.Controller.GetUserScore(Pilot)?.TeamUserDie ?? 0;
            if (flying.HP <= 0 && lastHitPoints == flying.HPmax && deaths == lastDeaths) Crashes++;
            (lastHitPoints, lastDeaths) = (flying.HP, deaths);

            var position = flying.Node.Position;
            tookOff |= position.Y > spawner.Node.Position.Y + AirborneHeight;
            farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)));
            if (!tookOff && now > spawnedAt + TakeOffSeconds) game.Expect(false, $"{Kind} to take off");
            if (farthest > Boundary) game.Expect(false, $"{Kind} inside the boundary, not at {position}");

            var latest = slots.Max(slot => slot.nextFireTime);
            if (latest > lastShotAt) (Shots, lastShotAt) = (Shots + 1, latest);
        }

        public override string ToString() => $"{Kind}: {Sorties} sorties, {Crashes} crashed unharmed, {Shots} shots, out to {farthest:0} m";

        private void Begin(DamageManager flying, float now)
        {
            (craft, slots, spawnedAt, tookOff, lastHitPoints) = (flying, flying.Get<WeaponController>()!.WeaponLists, now, false, flying.HP);
            lastShotAt = now + 5;
            (Pilot, Kind) = (flying.Node.Name, flying.Get<HelicopterFlightSystem>() is null ? $"{spawner.vc}" : $"{spawner.vc} on patrol");
            Sorties++;
        }
    }
}
