namespace Flagpoint.Playtest;

// Looking down from an aircraft that is on the move.
public sealed partial class Playthrough
{
    public int Kills => Controller.GetUserScore(Names.Player)?.TeamUserKill ?? 0;

    /// <summary>Level ground near a place that lies open to the sky on every side.</summary>
    public Vector3 OpenGround(Vector3 near)
    {
        const float Room = 12;
        for (var step = 0; step < 400; step++)
        {
            var spot = near + Rot.Yaw(step * 47) * Vec.Forward * step * 0.5f;
            var ground = Navigator.Instance!.Map.OnGround(spot.XZ());
            if (!Scene.Physics.AnyInSphere(ground + Vec.Up * (Room + 0.7f), Room, Layers.Obstacles)
                && Scene.Physics.InBox(ground + Vec.Up * 2, new(2 * Room, 2, 2 * Room), Quaternion.Identity, [],
                    Layers.Obstacles) is [])
            {
                return ground;
            }
        }
        throw new ScenarioFailure($"expected open ground near {near}");
    }

    /// <summary>Staging: an enemy vehicle whose crew does nothing.</summary>
    public DamageManager ParkEnemy(VCType kind, Vector3 near)
    {
        var side = Side.EnemyOf(Controller.PlayerTeam);
        var vehicle = GroundVehicles.CrewedBy(side, kind).Build();
        vehicle.Get<VCAI>()!.Enabled = false;
        vehicle.Position = OpenGround(near) + Vec.Up * 0.2f;
        return Scene.Add(vehicle).Get<DamageManager>()!;
    }

    /// <summary>Staging: an enemy soldier who stands still.</summary>
    public SoldierBehavior StandEnemy(Vector3 near)
    {
        var side = Side.EnemyOf(Controller.PlayerTeam);
        var soldier = (side == Side.US ? SoldierTemplates.Us : SoldierTemplates.Ru)[0].Spawn(OpenGround(near))
            .Get<SoldierBehavior>()!;
        soldier.Get<SoldierHealth>()!.Relationship = side;
        soldier.SetName("");
        soldier.Node.GetBelow<LineOfSight>()!.Enabled = false;
        return soldier;
    }

    public Playthrough Wheel(int notchesUp)
    {
        for (var notch = 0; notch < Math.Abs(notchesUp); notch++)
        {
            App.Input.FeedWheel(isUp: notchesUp > 0);
            Tick();
        }
        return this;
    }

    /// <summary>Puts a finger on the screen, and lifts it.</summary>
    public Playthrough Touch(Vector2 pixel)
    {
        App.Input.FeedFinger(0, TouchPhase.Began, pixel);
        App.Input.FeedFinger(0, TouchPhase.Ended, pixel);
        return Wait(0.1f);
    }

    /// <summary>Checks that the soldier has the view, and that his keys move him and fire his weapon.</summary>
    public Playthrough ExpectOnFoot()
    {
        Wait(2).Expect(Player.Node.IsActive && Eye.IsWithin(Player.Node), "the soldier's own view");
        var (start, weapon) = (Player.Node.Position, Player.Node.GetBelow<Weapon>()!);
        var rounds = weapon.GetAmmunitionCurrent();
        Hold(Key.S, 0.6f).Expect(Player.Node.Position.DistanceTo(start) > 0.5f, "the soldier to walk");
        return Hold(Key.MouseLeft, 0.2f).Expect(weapon.GetAmmunitionCurrent() < rounds, "the soldier to fire");
    }
}
