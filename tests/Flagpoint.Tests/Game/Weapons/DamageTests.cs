/*
 * Checks how hits turn into lost hit points, and what follows from a loss: the message, the screen
 * flash, smoke and the wreck's removal. Unit makes a target with 1000 points on the US side, and
 * Blast sets off an explosion from the RU side at the same spot. The tests share one Skirmish
 * field, whose Battle holds the messages and the health bar they read.
 */
namespace Flagpoint.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// The order is that of the expected numbers in the theory below, so a kind added or moved here
    /// needs the same change in all its rows.
    /// </summary>
    private static readonly string[] Kinds = ["Tree", "Jet", "Helicopter", "Tank", "APC", "AC130", "Car", "Tow", "Mgun", "UAV"];

    private readonly Skirmish field = new();

    /// <summary>
    /// Shares are cut to whole points: a tank takes a twentieth of Grenade_30MM, 11.5, which counts
    /// as 11. Bullets do 0 or 1 to everything but the UAV, which takes all 230.
    /// </summary>
    [Theory]
    [InlineData("Bullets", 1, 0, 0, 0, 0, 0, 1, 1, 1, 230)]
    [InlineData("MachinegunBullets", 230, 1, 1, 1, 1, 1, 230, 230, 230, 230)]
    [InlineData("APCBullets", 230, 115, 115, 23, 115, 115, 230, 230, 230, 230)]
    [InlineData("Grenade_30MM", 115, 46, 46, 11, 23, 23, 115, 230, 230, 230)]
    [InlineData("Grenade_105MM", 230, 115, 115, 69, 115, 115, 230, 230, 230, 230)]
    [InlineData("AirToAirMissile", 23, 230, 230, 23, 23, 230, 115, 230, 230, 230)]
    [InlineData("GroundToAirMissile", 23, 230, 230, 23, 23, 230, 115, 230, 230, 230)]
    [InlineData("TankBullets", 230, 230, 230, 230, 230, 230, 230, 230, 230, 230)]
    [InlineData("", 230, 230, 230, 230, 230, 230, 230, 230, 230, 230)]
    public void ArmourTakesItsShareOf230(string damage, params int[] expected) =>
        Assert.Equal(expected, Kinds.Select(kind => kx_TouchHelper.OptimizeDamage(damage, kind, 230)));

    [Fact]
    public void ABlastHurtsEachTargetOnceByItsOwnArmourAndSparesTheShooter()
    {
        DamageManager[] units = [Unit(VType.Tank), Unit(VType.Tank), Unit(VType.Car), Unit(VType.Jet), Unit(VType.Jet)];
        Blast(500, "AirToAirMissile", shooter: units[^1].Node);
        // Out of 500, tanks take a tenth and keep 950, the car takes half and keeps 750, and the
        // jet takes it all and keeps 500. The last jet is the shooter and stays at 1000.
        Assert.Equal([950, 950, 750, 500, 1000], units.Select(unit => unit.HP));
    }

    [Theory]
    [InlineData(Dtype.AI, false, "Ivan", "Ivan>Unit", false)]
    [InlineData(Dtype.AI, false, "", null, false)]
    [InlineData(Dtype.Player, true, "Ivan", "Ivan>Player", true)]
    [InlineData(Dtype.Player, true, "", "Player>Player", true)]
    [InlineData(Dtype.Player, false, "Ivan", null, false)]
    public void OnlyACrewedVehiclesLossIsBooked(Dtype crew, bool isBoarded, string killer, string? entry, bool flashes)
    {
        field.Battle.DgUI = field.Add(new Fade { Alpha = 0 });
        var tank = Unit(VType.Tank);
        tank.dType = crew;
        tank.InitOld(isBoarded);
        Blast(1500, "Bomb", owner: killer);
        // The second blast hits a wreck. It must not book the loss again, as SingleOrDefault
        // throws on two messages, and the hit points must stay at 0 and not fall below.
        Blast(1500, "Bomb", owner: killer);

        Assert.Equal((0, true), (tank.HP, tank.Node.IsDead()));
        Assert.Equal(entry, field.Battle.msgs.Select(message => $"{message.sname}>{message.dname}").SingleOrDefault());
        Assert.Equal(flashes, field.Battle.DgUI.Alpha > 0);
        // Until gives the seconds that passed: a wreck stays for six and is then removed.
        Assert.Equal(6, field.Until(() => !tank.Exists(), within: 7), 0.05f);
    }

    [Theory]
    [InlineData(VType.Tank, "tank")]
    [InlineData(VType.Car, "tank")]
    [InlineData(VType.Mgun, "tank")]
    [InlineData(VType.Jet, "jet")]
    [InlineData(VType.Helicopter, "jet")]
    [InlineData(VType.AC130, "jet")]
    [InlineData(VType.UAV, "jet")]
    public void ThePlayersUnitShowsItsOwnKindOnTheHealthBar(VType kind, string icon)
    {
        var (soldier, tank, jet) = (new Icon("soldier"), new Icon("tank"), new Icon("jet"));
        var bar = field.App.Scene.Add("Bar").Add(new Image { Icon = soldier });
        (field.Battle.HPBarIcon, field.Battle.PIcon, field.Battle.PTankIcon, field.Battle.PJetIcon) = (bar, soldier, tank, jet);
        var unit = Unit(kind);
        // The unit was built as nobody's and becomes the player's only here. The bar starts with
        // the soldier's icon, so the right one can't be there by chance.
        unit.InitOld(true);

        unit.ApplyDamage(10);
        Assert.Equal(icon, bar.Icon?.Name);
    }

    [Fact]
    public void SmokeBeginsBelowHalf()
    {
        var tank = Unit(VType.Tank);
        // Exactly half, 500 of 1000, is still without smoke. One point more brings it on.
        tank.ApplyDamage(500);
        Assert.False(tank.WEffect!.IsShown);
        tank.ApplyDamage(1);
        Assert.True(tank.WEffect.IsShown && tank.OnFireParticle!.IsPlaying);
    }

    [Fact]
    public void AVehicleBoardedAsSoonAsItAppearsStaysThePlayersAndKeepsItsName()
    {
        var tank = Unit(VType.Tank);
        field.App.Tick();
        tank.InitOld(true);
        // The unit is boarded one tick after it appears. Whatever it still does in its first
        // second must not take it from the player again.
        field.App.Run(1);
        Assert.True(tank.isPlayer);
        tank.RestOld();
        Assert.Equal("Unit", tank.Node.Name);
    }

    /// <summary>
    /// A helicopter crashes at 45 km/h, while a jet bears 45 but not 55. A crash costs 800 points,
    /// and a tank takes no harm even at 90.
    /// </summary>
    [Theory]
    [InlineData(VType.Helicopter, 45, 200)]
    [InlineData(VType.Jet, 45, 1000)]
    [InlineData(VType.Jet, 55, 200)]
    [InlineData(VType.Tank, 90, 1000)]
    public void AnAircraftThatHitsTheGroundFastCrashes(VType kind, float kilometresPerHour, int left)
    {
        var unit = Unit(kind);
        // Without gravity the speed at impact is the speed given here: 45 km/h is 12.5 m/s.
        unit.Node.Add(new Body { HasGravity = false }).Velocity = Vec.Down * kilometresPerHour / Num.ToKilometresAnHour;
        field.App.Run(1);
        Assert.Equal(left, unit.HP);
    }

    [Theory]
    [InlineData(Tags.Ground, 900)]
    [InlineData(Tags.Untagged, 1000)]
    public void FireRainBurnsOnceAndOnlyWhereItFindsGround(string groundTag, int left)
    {
        // The ray is only there to get hold of the ground's node, so that its tag can be changed.
        field.App.Scene.Physics.Ray(Vec.Up, Vec.Down, 2, out var ground);
        ground.Node.Tag = groundTag;
        var tank = Unit(VType.Tank);
        Explosions.FireRain.Spawn(new Vector3(30, 10, 0));
        field.App.Run(12);
        // One burn costs 100 points. A second one within the twelve seconds would leave 800.
        Assert.Equal(left, tank.HP);
    }

    /// <summary>All of one name, and each of two colliders.</summary>
    private DamageManager Unit(VType kind) => new Template("Unit", root =>
    {
        VehicleFittings.FitHitPoints(root, kind, Side.US, forPlayer: false, 1000, Vector3.Zero);
        root.Add(new BoxCollider(new(2)));
        // The second collider sits on a child node, so a blast meets the same unit twice and has
        // to count it once.
        root.AddChild("Turret", Vec.Up).Add(new SphereCollider(1));
    }).Spawn(Vec.Up * 4).Get<DamageManager>()!;

    private static void Blast(int damage, string kind, Node? shooter = null, string owner = "")
    {
        var blast = Explosions.Small.Spawn(Vec.Up * 4).Get<ExplodeDamage>()!;
        (blast.Damage, blast.dfType) = (damage, kind);
        (blast.TrelkaActor, blast.ownerName, blast.Relationship) = (shooter, owner, Side.RU);
        // Started twice on purpose: the second call must not do the damage again, or the expected
        // hit points would be too high.
        blast.InitStart();
        blast.InitStart();
    }
}
