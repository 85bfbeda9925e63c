/*
 * Tests vehicle weapons by firing them in a small simulated field with a thin wall 180 m ahead.
 * Arm spawns a gunner 5 m up with the given slots and hands back his WeaponController; a test then
 * fires, lets game time run and looks at ammunition, blasts, missiles or the locked enemy.
 */
namespace Flagpoint.Tests;

public sealed class LauncherTests
{
    private readonly Skirmish field = new(Box.Around(new(0, 5, 180), new(40, 10, 0.1f)));

    [Fact]
    public void AHeldTriggerKeepsTheRateAndWaitsOutTheReload()
    {
        var gun = Arm(Slots.MachineGun with { Interval = 0.11f, Magazine = 2, SpareMagazines = 1, ReloadSeconds = 2 })
            .WeaponLists[0];
        // Two magazines of two rounds give four shots and so three gaps; the middle one holds the
        // reload.
        List<float> shots = [];
        for (var tick = 0; tick < 600; tick++, field.App.Tick())
        {
            var before = gun.Ammo;
            gun.Shoot();
            // A shot is known by the ammunition falling across the call, so a refill is not taken
            // for one.
            if (gun.Ammo < before) shots.Add(field.App.Time.Now);
        }

        Assert.Equal([0.1f, 3.1f, 0.1f], shots.Zip(shots.Skip(1), (last, next) => MathF.Round(next - last, 1)));
    }

    [Fact]
    public void ASlotThatIsNotSelectedDoesNotReload()
    {
        var weapons = Arm(Slots.MachineGun, Slots.Autocannon with { Magazine = 1 });
        weapons.LaunchWeapon(1);
        field.App.Run(10);
        Assert.Equal(0, weapons.WeaponLists[1].Ammo);
        // There are only slots 0 and 1, yet asking for 7 has to select slot 1, as its reload
        // afterwards shows.
        weapons.AISwitchWeapon(7);
        field.App.Run(10);
        Assert.Equal(1, weapons.WeaponLists[1].Ammo);
    }

    [Fact]
    public void RoundsLeaveTheLaunchPointsInTurnAndStopAtAThinWall()
    {
        var weapons = Arm(Slots.AircraftGun);

        // Six, so that the last come from the pool.
        for (var shot = 0; shot < 6; shot++)
        {
            weapons.LaunchWeapon();
            field.App.Run(0.5f);
            var blast = field.App.Scene.All<ExplodeDamage>()[^1];
            // Even shots leave from x = 1 and odd ones from x = -1. The wall is 0.1 m thick, so
            // its near face is at 180 - 0.05 = 179.95.
            Assert.Equal(0, blast.Node.Position.DistanceTo(new(shot % 2 == 0 ? 1 : -1, 5, 179.95f)), 0.1f);
            Assert.Equal(("Gunner", Side.RU, "APCBullets"), (blast.ownerName, blast.Relationship, blast.dfType));
        }
    }

    [Fact]
    public void ASteeredMissileFollowsItsLineAndHoldsTheNextOneBack()
    {
        var weapons = Arm(Slots.AntiTankMissile);
        weapons.LaunchWeapon();
        // The launcher turns after the launch, so the missile can reach a heading of 30 degrees
        // only by being steered in flight.
        weapons.Node.Angles = new(0, 30, 0);
        field.App.Run(3);
        weapons.LaunchWeapon();
        // Single also proves that the second launch made no missile while the first was still
        // flying.
        Assert.Equal(30, Assert.Single(field.App.Scene.All<MoverMissile>()).Node.Forward.Heading(), 0.5f);
    }

    /// <summary>
    /// The range is 200 m, so 199 locks and 201 does not. The last two rows are in range, but one
    /// is behind and the other about 31 degrees off the nose.
    /// </summary>
    [Theory]
    [InlineData(0, 199, true)]
    [InlineData(0, 201, false)]
    [InlineData(0, -100, false)]
    [InlineData(60, 100, false)]
    public void ThePlayerLocksWhatIsAheadInTheZoneAndInRange(float x, float z, bool locks)
    {
        var screen = field.App.Scene.Add("Screen").AsCanvas(0);
        field.Battle.LockZone = screen.Centred("Zone", 400, 400).Get<UiRect>();
        var enemy = field.App.Scene.Add("Enemy", new(x, 5, z));
        enemy.Tag = Tags.RUAirVehicles;

        var weapons = Arm(Slots.AirToAir, Slots.AirToAir);
        (weapons.Enabled, weapons.UnLockDistance, weapons.nowTargetCam) = (false, 200, weapons.Node.Add<Camera>());
        weapons.Get<DamageManager>()!.dType = Dtype.Player;
        weapons.Get<DamageManager>()!.InitOld(true);
        // The controller is enabled only once the range, the camera and the player's role are set.
        weapons.Enabled = true;
        field.App.Run(2);
        Assert.Equal(locks, weapons.scanEnemy == enemy);

        weapons.SwitchWeapon();
        Assert.Null(weapons.scanEnemy);
    }

    private WeaponController Arm(params SlotSheet[] slots)
    {
        var gunner = new Template("Gunner", root =>
        {
            VehicleFittings.FitHitPoints(root, VType.Tow, Side.RU, forPlayer: false, 100, Vector3.Zero);
            // This collider lies ahead of the right launch point, so rounds from there must pass
            // the gunner's own body to reach the wall.
            root.Add(new BoxCollider(new(1, 1, 6)) { Centre = new(1, 0, 4) });
            Armament.Fit(root, forPlayer: false, [.. slots.Select(slot => slot.At(root, Vec.Right, -Vec.Right))]);
        }).Spawn(Vec.Up * 5);
        field.App.Run(2);
        return gunner.Get<WeaponController>()!;
    }
}
