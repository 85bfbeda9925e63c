namespace Flagpoint.Playtest;

// Staging: setting the scene.
public sealed partial class Playthrough
{
    /// <summary>Sets the soldier down on the ground at (x, z).</summary>
    public Playthrough StandAt(float x, float z)
    {
        Player.Node.Position = GroundAt(x, z) + Vec.Up * 0.1f;
        return Wait(0.3f);
    }

    /// <summary>The player goes on without his dog.</summary>
    public Playthrough WithoutDog()
    {
        Player.robot?.Node.Destroy();
        return Tick();
    }

    /// <summary>The soldier outlives the stray shots that the story is not about.</summary>
    public Playthrough Charmed()
    {
        const int PlentyOfHitPoints = 100_000;
        Player.MyHP = Player.MyMaxHP = PlentyOfHitPoints;
        return this;
    }

    /// <summary>An enemy vehicle whose crew does nothing.</summary>
    public DamageManager ParkEnemy(VCType kind, Vector3 near)
    {
        var side = Side.EnemyOf(Controller.PlayerTeam);
        var vehicle = GroundVehicles.CrewedBy(side, kind).Build();
        vehicle.Get<VCAI>()!.Enabled = false;
        vehicle.Position = OpenGround(near) + Vec.Up * 0.2f;
        return Scene.Add(vehicle).Get<DamageManager>()!;
    }

    /// <summary>An enemy soldier who stands still on open ground, and looks for nobody.</summary>
    public SoldierBehavior StandEnemy(Vector3 near)
    {
        var soldier = Staging.Rifleman(Side.EnemyOf(Controller.PlayerTeam), OpenGround(near));
        soldier.Blind();
        return soldier;
    }

    /// <summary>Level ground near a place that lies open to the sky on every side.</summary>
    private Vector3 OpenGround(Vector3 near)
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
}
