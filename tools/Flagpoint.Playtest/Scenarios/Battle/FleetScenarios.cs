/*
 * Boards each vehicle offered at a spawn point, on every battlefield map and for both sides. Each
 * pairing of map and side gets one battle: EveryVehicle lists the offers first, then hands them
 * one by one to Board, which deploys, checks and gives up. The offers share that battle, so each
 * Board call has to end with GiveUp before the next can deploy.
 */
namespace Flagpoint.Playtest;

public static class FleetScenarios
{
    [Scenario("every-vehicle", "Whatever a spawn point offers comes upright and unharmed, and can be reached and boarded.")]
    public static void EveryVehicle()
    {
        foreach (var (map, side) in MapCatalog.Battlefields.SelectMany(map => new[] { (map, Side.US), (map, Side.RU) }))
        {
            var game = Playthrough.Battle(map, side);
            var offers = game.Scene.All<Ppoint>()
                .SelectMany(point => point.vcList.Select(vehicle => (point.Node.Name, vehicle.Name))).ToList();
            foreach (var offer in offers) Board(game, offer);
            game.Measure($"map {map}, side {side}: vehicles boarded", offers.Count, min: 10);
        }
    }

    private static void Board(Playthrough game, (string Point, string Vehicle) offer)
    {
        var what = $"the {offer.Vehicle} at {offer.Point}";
        var vehicle = game.Deploy(offer.Vehicle, offer.Point).DeployedVehicle;
        game.Expect(vehicle.Position.Flat().DistanceTo(game.Controller.SelItem!.vcPos!.Position.Flat()) < 1,
            $"{what} on its pad");
        game.Board().Expect(Camera.Main is { } camera && !camera.Node.IsWithin(game.Player.Node), $"a view from {what}");
        // Checked just for a vehicle whose LYDBase holds a LYDCtr once boarded: it must still
        // exist four seconds later.
        if (vehicle.Get<LYDBase>()?.LYDCtr is { } munition) game.Wait(4).Expect(munition.Exists(), $"a clear launch from {what}");

        // Read after boarding and any wait, so harm or tilt that these cause is caught as well.
        var record = vehicle.Get<DamageManager>()!;
        game.Expect(record.HP == record.HPmax && Vec.Angle(vehicle.Up, Vec.Up) < 8, $"{what} upright and unharmed");
        game.Press(Key.F).Expect(game.Player.Node.IsActive, $"the soldier out of {what}");
        game.GiveUp();
    }
}
