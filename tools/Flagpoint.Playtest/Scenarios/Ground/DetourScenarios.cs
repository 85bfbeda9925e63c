namespace Flagpoint.Playtest;

public static class DetourScenarios
{
    /// <summary>Metres along the runway at which the AI tank sets off, and at which its way is barred.</summary>
    private const float Start = 10, Barrier = 55;

    /// <summary>No AI tank waits longer than this behind something in its way.</summary>
    private const float Patience = 20;

    [Scenario("tank-round-parked", "An AI tank finds another parked across its route, and drives round it.")]
    public static void TankRoundParked()
    {
        var ground = new ProvingGround();
        VehicleCatalog.Named("M1A2").Spawn(ground.At(0, 0.2f, Barrier), Along(ground) * Rot.Yaw(90));
        GetsPast(ground, "the parked tank");
    }

    [Scenario("tank-round-fence", "An AI tank finds a wire fence across its route, too high to climb, and drives round it.")]
    public static void TankRoundFence()
    {
        const int Lengths = 4;
        var ground = new ProvingGround();
        for (var i = 0; i < Lengths; i++)
        {
            var place = ground.At((i - (Lengths - 1) / 2f) * BarrierModels.Length, 0, Barrier);
            var fence = ground.Game.Scene.Add(new Node("Fence") { Position = place, Rotation = Along(ground) * Rot.Yaw(90) });
            fence.Add(new ModelView(BarrierModels.WireFence.Model));
            foreach (var box in BarrierModels.WireFence.Boxes) fence.Add(new BoxCollider(box.Size) { Centre = box.Centre });
        }

        GetsPast(ground, "the fence");
    }

    private static Quaternion Along(ProvingGround ground) => Rot.Look(ground.At(0, 0, 1) - ground.At(0, 0, 0));

    /// <summary>
    /// Sends a tank of the player's side, which has nobody to fight, down the runway to a halt beyond the barrier.
    /// </summary>
    private static void GetsPast(ProvingGround ground, string barrier)
    {
        var game = ground.Game;
        var route = game.Scene.Add(new Node("Route"));
        route.AddChild("Halt", ground.At(0, 0, Barrier + 60)).Add(new GroundAIPath { isEnd = true });
        var tank = GroundVehicles.CrewedBy(Side.US, VCType.Tank).Spawn(ground.At(0, 0.3f, Start), Along(ground));
        tank.Get<VCAI>()!.PNode = route;

        game.Until(() => ground.ToLocal(tank.Position).Z > Barrier - 15, within: 40, what: $"the tank up to {barrier}")
            .Shot($"up to {barrier}");
        var since = game.Now;
        game.Until(() => ground.ToLocal(tank.Position).Z > Barrier + 8, within: Patience + 10, what: $"the tank past {barrier}")
            .Shot($"past {barrier}").Measure($"seconds behind {barrier}", game.Now - since, max: Patience);
    }
}
