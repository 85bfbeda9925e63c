namespace Flagpoint.Playtest;

// Staging, without which ten minutes of random keys would see one vehicle and no end.
public sealed partial class Monkey
{
    private const float StrollMetres = 12;

    /// <summary>The vehicle or emplacement that it is making for.</summary>
    private Node? goal;

    /// <summary>Deploys with a vehicle that it has not been in, if there is one.</summary>
    private void OrderVehicle()
    {
        var offers = game.Scene.All<Ppoint>()
            .SelectMany(point => point.vcList.Select((vehicle, index) => (Point: point, vehicle.Name, Option: index + 1)))
            .ToList();
        var untried = offers.FindAll(offer => !Visited.Contains(offer.Name));
        if (rng.Pick(untried.Count > 0 ? untried : offers) is { Point: { } chosen } order)
        {
            chosen.OnBtnCk();
            chosen.vcSetUI!.Value = order.Option;
        }

        game.Press(Key.Enter).Watch(2.2f);
        goal = kx_TouchHelper.Instance?.PvC;
    }

    private void Meddle()
    {
        if (kx_TouchHelper.Instance is not { playerCtr: { isDie: false } player } battle || game.App.Time.Scale == 0) return;
        switch (rng.Index(20))
        {
            case 0 when ZbMod.Instance is null:
                game.LoseBattle();
                break;
            case < 5:
                game.Kill();
                break;
            case < 7:
                game.Hurt(rng.Int(1, 90));
                break;
            case < 8:
                goal.Live()?.Get<DamageManager>()?.ApplyDamage(rng.Int(1, 2000));
                break;
            case < 14 when battle.dvDg?.Get<Body>() is { IsKinematic: false } body:
                Toss(body);
                break;
            case < 14 when player.Node.IsActive:
                GoToEmplacement();
                break;
        }
    }

    /// <summary>Anywhere, any way up: on a roof, high in the air, over the sea.</summary>
    private void Toss(Body body)
    {
        var spot = rng.InCircle() * rng.Pick([100f, 600, 3600]);
        var place = game.GroundAt(spot.X, spot.Y) + Vec.Up * rng.Pick([8f, 400]);
        body.Node.Place(place, Rot.Euler(rng.Spread(30), rng.Spread(180), rng.Pick([0f, 0, 90, 180])));
    }

    private void GoToEmplacement()
    {
        if (rng.Pick(game.Scene.All<StaticWP>())?.Node.Root is not { } post) return;
        var spot = post.Position.XZ() + rng.InCircle() * StrollMetres;
        goal = post;
        game.StandAt(spot.X, spot.Y);
    }
}
