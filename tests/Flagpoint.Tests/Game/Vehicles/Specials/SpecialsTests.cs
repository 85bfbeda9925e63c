/*
 * Plays the gunship, the drone and the munition station as a player would, through keys and mouse,
 * and checks what is left on screen and in the scene. BoardGunship and BoardStation deploy the
 * vehicle, board it and return the running game with its main component. The station tests follow
 * its munition, which can be destroyed before the station is, so they take hold of it early.
 */
namespace Flagpoint.Tests;

public sealed class SpecialsTests
{
    [Fact]
    public void ChangingGunsWithTheTriggerHeldSilencesTheRotaryGun()
    {
        var (game, gunship) = BoardGunship();
        var rotary = gunship.WPctr.WeaponLists[0];
        game.Down(Key.MouseLeft).Wait(1.5f);
        // Both rounds spent and a looping sound are needed here, or the silence checked later
        // would prove nothing.
        Assert.True(rotary.Ammo < rotary.AmmoMax && rotary.Get<Speaker>()!.Loops);

        // The gun is changed before the trigger comes up, so the rotary gun is no longer the
        // chosen one at the release and must have stopped at the change.
        game.Press(Key.R).Up(Key.MouseLeft).Wait(0.2f);
        var rounds = rotary.Ammo;
        game.Press(Key.R).Press(Key.R).Wait(2);
        Assert.Equal(rounds, rotary.Ammo);
        Assert.False(rotary.Get<Speaker>()!.Loops);
    }

    [Fact]
    public void ClimbingBackIntoTheGunshipInTheAirStartsOutsideWithTheFirstGun()
    {
        var (game, gunship) = BoardGunship();
        // The inner view and the second gun are chosen before leaving, so that boarding again has
        // something to set back.
        game.Until(() => gunship.Node.Position.Y > 70, within: 40).Press(Key.C).Press(Key.R).Press(Key.F).Press(Key.F);

        Assert.Same(gunship.Tcam, Camera.Main);
        Assert.Equal(0, gunship.WPctr.CurrentWeapon);
        Assert.True(game.Controller.sel25!.IsActive);
    }

    [Fact]
    public void AGunshipThatIsShotDownTakesItsOrbitCameraAlong()
    {
        var (game, gunship) = BoardGunship();
        var heading = game.Eye.Forward.Heading();
        game.For(1, () => game.MoveMouse(new(10, 0)));
        // The mouse must really swing the view first, which shows that the orbit camera is in use
        // before the gunship is lost.
        Assert.InRange(Num.AngleBetween(heading, game.Eye.Forward.Heading()), 15, 60);

        // Damage equal to the hit points left brings them to exactly zero.
        gunship.dgCtr!.ApplyDamage(gunship.dgCtr.HP);
        game.Until(() => !gunship.Exists(), within: 7).Deploy().ExpectOnFoot();
        Assert.False(gunship.Tcam.Exists());
    }

    /// <summary>
    /// Nose down is a positive angle but reads as a negative number. 10.7 gives -11, where cutting
    /// off the fraction would give -10, and 0.3 must read 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(10.7f, "-11")]
    [InlineData(30.2f, "-30")]
    [InlineData(0.3f, "0")]
    public void TheDronesElevationReadsTheNearestDegree(float nosedDown, string shown)
    {
        var game = Playthrough.Battle(map: 1).Deploy("MQ-9").Board();
        var drone = game.DeployedVehicle.Get<MQ9>()!;
        drone.Enabled = true;
        drone.acTt.baseTurret.LocalAngles = new(nosedDown, 0, 0);
        game.Tick();

        Assert.Equal(shown, game.Controller.MQRText!.Text);
    }

    [Fact]
    public void AShakeTravelsWithTheVehicleAndComesToRest()
    {
        var yard = new Yard();
        var vehicle = yard.App.Scene.Add(new Node("Vehicle"));
        var shaker = vehicle.AddChild("Camera", Vec.Up).Add<CameraShakeLib>();
        var furthest = 0f;
        for (var tick = 0; tick < 160; tick++)
        {
            // The last shake starts at tick 116, which leaves 43 quiet ticks for it to die away.
            // The vehicle moves 1 m a tick, so the offset is measured in local space, where that
            // travel doesn't count.
            if (tick < 120 && tick % 4 == 0) shaker.Shake();
            vehicle.Shift(Vec.Forward);
            yard.App.Tick();
            furthest = MathF.Max(furthest, shaker.Node.LocalPosition.DistanceTo(Vec.Up));
        }

        Assert.InRange(furthest, shaker.Intensity / 3, shaker.Intensity);
        // The pose must match exactly: a small rest left by each shake would add up and slowly
        // move the camera away.
        Assert.Equal(new Pose(Vec.Up, Quaternion.Identity), shaker.Node.LocalPose);
    }

    [Fact]
    public void TheMunitionMarksOnlyTheSpotWhereAnAircraftWasHit()
    {
        var (game, station) = BoardStation();
        var munition = station.LYDCtr!;
        // Placed 25 m in front of the munition's camera and 2 m below its line of sight, so that
        // the click finds the helicopter and not the ground.
        var helicopter = VehicleCatalog.Named("AH-64").Spawn(munition.Fcam.Node.PointToWorld(new(0, -2, 25)));
        game.Tick().Press(Key.MouseRight);

        // The target is a marker with its own name, set down near the helicopter, and not the
        // helicopter itself.
        Assert.Equal("LYD-MK", munition.Target?.Name);
        Assert.InRange(munition.Target!.DistanceTo(helicopter), 0, 10);
    }

    [Fact]
    public void AMarkedMunitionThatIsFlownIntoTheGroundSkimsItAndCanStillDive()
    {
        var (game, station) = BoardStation();
        var munition = station.LYDCtr!;
        game.Until(() => munition.isRun, within: 5).Wait(2).Press(Key.MouseRight).Down(Key.W);
        Assert.NotNull(munition.Target);

        var lowest = float.MaxValue;
        game.For(8, () => lowest = MathF.Min(lowest, munition.Node.Position.Y - Ground(munition.Node.Position)));
        // Above zero means that it did not go through the ground in those eight seconds, and below
        // 3 m that it really came down to it.
        Assert.InRange(lowest, 0, 3);
        // Space must still send it into its target, although it has been held off the ground until
        // now.
        game.Up(Key.W).Press(Key.Space).Until(() => !munition.Exists(), within: 40);

        static float Ground(Vector3 place) => Navigator.Instance!.Map.OnGround(place.XZ()).Y;
    }

    [Fact]
    public void LeavingTheStationAfterAStrikeEndsTheViewOfIt()
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("UAV-Lancet").Board();
        var munition = game.Controller.LYDBS!.LYDCtr!;
        // The munition's camera outlives it to show the strike, so it has to be running still
        // before the player leaves.
        game.Down(Key.W).Until(() => !munition.Exists(), within: 20).Up(Key.W).Expect(munition.Fcam.IsRunning);

        game.Press(Key.F);
        Assert.False(munition.Fcam.IsRunning);
    }

    [Fact]
    public void AWreckedStationPutsThePlayerOut()
    {
        var (game, station) = BoardStation();
        game.Wait(4);
        station.Node.Wreck();
        game.Until(() => !station.Exists(), within: 7).ExpectOnFoot();

        // The munition must go as well, though only the station was wrecked.
        Assert.Null(game.Scene.First<LYD>());
    }

    [Theory]
    [InlineData(0, "The station is out of munitions")]
    [InlineData(1, "弹药耗尽")]
    public void AnEmptyStationRefusesInThePlayersLanguage(int language, string refusal)
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("UAV-Lancet");
        // The run's first switch goes by the device; the player's choice is the second.
        kx_Localization.Instance!.SetLanguage(language);
        kx_Localization.Instance.SetLanguage(language);
        game.DeployedVehicle.Get<LYDBase>()!.total = 0;
        game.WalkTo(game.DeployedVehicle).Press(Key.F).Wait(0.2f);

        Assert.Equal(refusal, game.Controller.MsgText!.Text);
    }

    [Fact]
    public void LeavingAStationThatNobodyIsInDoesNothing()
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("UAV-Lancet");
        var station = game.DeployedVehicle.Get<LYDBase>()!;
        station.OnExitUse();

        // The controller must still hold the station, and boarding must still work, after a leave
        // that had no matching entry.
        Assert.Same(station, game.Controller.LYDBS);
        Assert.True(game.Board().Controller.LYDUI!.IsActive);
    }

    private static (Playthrough, AC130) BoardGunship()
    {
        var game = Playthrough.Battle(map: 1).Deploy("AC-130").Board();
        return (game, game.DeployedVehicle.Get<AC130>()!);
    }

    private static (Playthrough, LYDBase) BoardStation()
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("UAV-Lancet", at: "point_heliport").Board();
        return (game, game.DeployedVehicle.Get<LYDBase>()!);
    }
}
