namespace Flagpoint.Playtest;

public static class BailOutScenarios
{
    /// <summary>The soldier's pull, metres a second squared, less a margin.</summary>
    private const float LeastPull = 15;

    [Scenario("bail-out",
        "The player leaves a jet and a helicopter in flight, over the battle and beyond the boundary; he falls to the ground, "
        + "and when the boundary kills him the death view stays upright.")]
    public static void BailOut() => Cases.TryAll(
    [
        ("jet over the battle", () => Leave("F-22", Anywhere, outward: 600, height: 250, speed: 150)),
        ("helicopter over the battle", () => Leave("AH-64", Anywhere, outward: 400, height: 150, speed: 30)),

        // The mountains to the north, on whose slopes a body and the camera over it roll.
        ("jet beyond the boundary", () => Leave("F-22", heading: 0, outward: 3800, height: 250, speed: 150)),
    ]);

    /// <summary>Any heading at all: the seed picks one.</summary>
    private const float Anywhere = float.NaN;

    /// <summary>Staging: the craft flies level, away from the middle, this high over the ground.</summary>
    /// <param name="heading">Degrees; the seed turns it a little, or picks it if it is <see cref="Anywhere"/>.</param>
    private static void Leave(string craft, float heading, float outward, float height, float speed)
    {
        var game = Playthrough.Battle(map: 1).Deploy(craft).Board();
        var (vehicle, body) = (game.DeployedVehicle, game.DeployedVehicle.Get<Body>()!);
        var rng = new Rng(Audience.Current.Seed);
        heading = float.IsNaN(heading) ? rng.Range(0f, 360) : heading + rng.Spread(10);
        var place = Rot.Yaw(heading) * Vec.Forward * outward;
        var ground = game.GroundAt(place.X, place.Z).Y;
        vehicle.Place(place with { Y = ground + height }, Rot.Yaw(heading));
        (body.Velocity, body.AngularVelocity) = (vehicle.Forward * speed, Vector3.Zero);
        game.Down(Key.Shift).Wait(0.3f).Up(Key.Shift).Press(Key.F)
            .Expect(game.Player.Node.IsActive, $"the soldier out of the {craft}");

        var (soldier, start) = (game.Player.Node, game.Player.Node.Position.Y);
        var fall = MathF.Sqrt(2 * (start - ground) / LeastPull);
        game.Wait(1).Shot($"{craft} falling")
            .Measure($"{craft}: metres fallen in the first second", start - soldier.Position.Y, min: LeastPull / 2)
            .Until(() => game.Player.cCtr!.IsGrounded, within: fall);
        var landing = game.GroundAt(soldier.Position.X, soldier.Position.Z).Y;
        game.Measure($"{craft}: metres above the ground on landing", soldier.Position.Y - landing, max: 1);
        if (outward < 3500) return;

        var lowest = 1f;
        game.Until(() => game.Player.Node.IsDead(), within: kx_TouchHelper.BoundarySeconds + 1)
            .For(2, Upright).Shot($"{craft} death view").For(3.5f, Upright)
            .Measure($"{craft}: least upright share of the death view", lowest, min: 0.95f);

        void Upright() => lowest = MathF.Min(lowest, Vector3.Dot(game.Eye.Up, Vec.Up));
    }
}
