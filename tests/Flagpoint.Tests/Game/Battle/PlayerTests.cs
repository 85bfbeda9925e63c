/*
 * Follows the player through deploying, boarding, leaving and dying, and checks what the
 * controller does to his HUD and camera. Playthrough drives a battle by keys and waits, while some
 * tests call OnApply, OnDriver or OnSK, which is his death, directly to hit an exact moment. The
 * boundary test needs no player and uses a Skirmish with two bare flyers instead.
 */
namespace Flagpoint.Tests;

/// <summary>The player's corner cases, on the real map.</summary>
public sealed class PlayerTests
{
    [Fact]
    public void ARefusedApplyHoldsForASecondAndItsMessageGoesWithTheDeploy()
    {
        var game = Playthrough.Battle(map: 1);
        var (battle, point) = (game.Controller, game.Controller.SelItem);
        // With no point chosen the apply is refused with a message. The next try, 0.8 s later,
        // falls within the one-second hold and does nothing; the one at 1.1 s deploys him.
        battle.SelItem = null;
        battle.OnApply();
        Assert.True(game.Shows(kx_Localization.Text("need_point")));

        battle.SelItem = point;
        game.Wait(0.8f).Controller.OnApply();
        Assert.Null(battle.playerCtr);
        game.Wait(0.3f).Controller.OnApply();
        Assert.True(game.Player.Node.IsActive);
        Assert.False(battle.MsgUI!.IsActive);
    }

    [Fact]
    public void DeathTakesTheMissileWarningAway()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        // An entry in this list is enough to raise the warning. OnSK then has to clear it by
        // itself, since no tick follows.
        game.Controller.nowBeLockMissile.Add(game.Scene.Add("Missile"));
        game.Until(() => game.Controller.BeLocked!.IsActive, within: 1.1f).Controller.OnSK();
        Assert.False(game.Controller.BeLocked!.IsActive);
    }

    [Fact]
    public void HeStepsOutOfATiltedVehicleUprightAndABoardingAtOnceKeepsHisHudAway()
    {
        var game = Playthrough.Battle(map: 1).Deploy("M1151").Board();
        var (battle, car, soldier) = (game.Controller, game.DeployedVehicle, game.Player.Node);
        // Kept so that he can board again in the same moment he gets out.
        var entry = battle.dvCtr;
        car.Turn(15, 0, 20);
        battle.OnDriver(false);
        Assert.Equal(0, Vec.Angle(soldier.Up, Vec.Up), 0.1f);

        battle.dvCtr = entry;
        battle.OnDriver(true);
        // Hidden by hand: if a delayed step of getting out still brought the HUD back, it would
        // show within the next second.
        battle.JoystickUI!.Hide();
        game.Wait(1);
        Assert.False(battle.JoystickUI.IsActive);
    }

    [Fact]
    public void TheDeathViewIsUprightAboveTheBodyHoweverHeLayAndItsCasingTumbles()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        var (battle, soldier) = (game.Controller, game.Player.Node);
        // Rolled by 150 degrees he lies almost upside down. Only his heading of 40 may carry over
        // to the view.
        soldier.Rotation = Rot.Euler(0, 40, 150);
        battle.OnSK();
        var (rig, lens) = (battle.defCamNode!, Camera.Main!.Node);
        Assert.InRange(rig.Position.Y - soldier.Position.Y, 1.9f, 2.1f);

        game.Tick();
        // The spin tips the casing by 20 degrees or more, while a dot product of at least 0.98
        // keeps the lens within about 11.5 degrees of upright.
        rig.Get<Body>()!.AngularVelocity = new(6, 2, 5);
        game.For(2, () => Assert.InRange(Vector3.Dot(lens.Up, Vec.Up), 0.98f, 1));
        Assert.InRange(Vec.Angle(rig.Up, Vec.Up), 20, 180);
        Assert.Equal(40, lens.Forward.Heading(), 1f);
    }

    [Fact]
    public void EachDeathViewLooksTheWayThatSoldierDid()
    {
        var game = Playthrough.Battle(map: 1);
        // Two deaths in one battle with different headings, so a direction left over from the
        // first would show in the second.
        foreach (var heading in new[] { 40f, -120f })
        {
            game.Deploy().Player.Node.Rotation = Rot.Yaw(heading);
            game.Controller.OnSK();
            game.Wait(1);
            Assert.Equal(heading, Camera.Main!.Node.Forward.Heading(), 1f);
        }
    }

    [Fact]
    public void OnlyThePlayerHimselfStartsAndStopsTheBoundaryCountdown()
    {
        var field = new Skirmish();
        var warning = field.Battle.WallInfoUI = field.Add(new Fade()).Node;
        warning.Hide();
        var scene = field.App.Scene;
        // Two long zones cross at the origin, one along x and one along z. At x = 50 a flyer is in
        // the first alone, at x = 0 in both, and at x = 500 in neither.
        foreach (var size in new Vector3[] { new(200, 20, 20), new(20, 20, 200) })
        {
            var zone = scene.Add("Boundary", Vec.Up * 100);
            zone.Add(new BoxCollider(size) { IsTrigger = true });
            zone.Add<WInfo>();
        }

        var (shell, jet) = (Flyer("Player_Shell"), Flyer(Names.Player));
        shell.Add<MoverMissile>();
        Assert.False(IsWarnedWith(shell, x: 50));
        Assert.True(IsWarnedWith(jet, x: 0));
        // The shell leaves the zones while the jet stays inside, so the warning must remain.
        Assert.True(IsWarnedWith(shell, x: 500));

        // Out of one of the two zones that cross here, and then out of both.
        Assert.True(IsWarnedWith(jet, x: 50));
        Assert.False(IsWarnedWith(jet, x: 500));

        Node Flyer(string name)
        {
            // Starts outside both zones, at their height, so that the first move inwards counts as
            // an entry.
            var flyer = scene.Add(new Node(name) { Layer = Layers.Vehicles, LocalPosition = new(500, 100, 0) });
            flyer.Add(new BoxCollider(Vector3.One));
            flyer.Add(new Body { IsKinematic = true });
            return flyer;
        }

        bool IsWarnedWith(Node flyer, float x)
        {
            flyer.Position = new(x, 100, 0);
            // A new position is noticed only when the physics steps.
            field.App.Run(0.1f);
            return warning.IsShown;
        }
    }

    [Fact]
    public void TheJavelinSightReadsHisElevation()
    {
        var game = Playthrough.Battle(map: 1).Equip("FGM-148").Deploy().Down(Key.MouseRight).Wait(1);
        // A negative pitch looks up, so the sight has to show 20.5 degrees of elevation as a
        // positive whole number.
        game.AimAt(game.Eye.Position + Rot.Euler(-20.5f, 0, 0) * Vec.Forward * 1000);
        Assert.Equal("20", game.Scene.First<StatusInfo>()!.InfoText!.Text);
    }
}
