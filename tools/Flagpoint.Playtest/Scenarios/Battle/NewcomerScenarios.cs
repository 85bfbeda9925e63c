/*
 * Plays battles by key and mouse and checks what the screen says at each step. Newcomer follows
 * one player from the deploy screen to his death, WeaponHints starts a new battle for each weapon,
 * and NoTraps looks at rival key offers, the pause menu and a drawn score. FollowSign turns the
 * player by a sign's place on the screen, so a sign that points wrongly leads him wrong.
 */
namespace Flagpoint.Playtest;

/// <summary>What the screen tells a player who knows nothing else.</summary>
public static class NewcomerScenarios
{
    [Scenario("newcomer", "The screen names the goal and the controls, leads to the vehicle and the flag, and names the killer.")]
    public static void Newcomer()
    {
        // KillLimit is given as 1 while the text must read 200 kills, so the setting is not itself
        // the number of kills.
        var game = Playthrough.Battle(map: 2, Side.RU, bots: 20, settings: (Settings.KillLimit, 1)).Shot("deploy");
        game.Expect(game.Shows("RU</color></b>. The first side to 200 kills") && game.Shows("Sniper rifle"));

        game.Deploy("T-90").Shot("vehicle").Expect(game.Shows("Grenade"));
        FollowSign(game, Icons.Enter);
        game.Down(Key.W).Until(() => game.Shows("BOARD"), within: 6).Up(Key.W).Press(Key.F).Wait(0.5f).Shot("aboard");
        game.Expect(game.Shows("gunner's sight") && game.Shows("Main gun"));
        game.Press(Key.C).Press(Key.R).Wait(0.5f).Expect(!game.Shows("gunner's sight") && game.Shows("Machine gun"));

        // Turns him away first, so that the sign has to bring him back to the flag.
        game.Press(Key.F).Wait(0.5f).MoveMouse(new(2500, 0)).Wait(0.5f).Shot("turned-away");
        FollowSign(game, Icons.Flag);
        var flag = game.Scene.First<qf_FlagPointMode>()!.Node.Position;
        // Both directions are flattened, so height does not count and just the heading must be
        // right.
        game.Measure("degrees off the flag", Vec.Angle(game.Eye.Forward.Flat(), (flag - game.Eye.Position).Flat()), max: 3);

        // Up plus Forward points 45 degrees above the horizon; the trigger is held until the
        // reload hint is due.
        game.AimAt(game.Eye.Position + Vec.Up + Vec.Forward).Hold(Key.MouseLeft, 3.5f).Expect(game.Shows("reload with R"));
        game.Press(Key.R).Wait(0.2f).Expect(!game.Shows("reload with R"));

        game.WithoutDog().StandAt(flag.X + 8, flag.Z + 8)
            .Until(() => game.Player.Node.IsDead(), within: 240).Wait(1).Shot("killed");
        game.Expect(game.Shows($"{game.Controller.PlayersDeath!.sname}</color></b> · {game.Controller.PlayersDeath.wp}"));
    }

    [Scenario("weapon-hints", "The weapons that a click alone does not work say how they are fired.")]
    public static void WeaponHints()
    {
        (string Weapon, string Hint)[] cases =
        [
            (WeaponNames.Javelin, "lock a vehicle"), (WeaponNames.AntiAir, "in the ring"), (WeaponNames.ChargeWeapon, "charged"),
        ];
        foreach (var (weapon, hint) in cases)
        {
            var game = Playthrough.Battle(map: 1).Equip(weapon).Deploy().Wait(1).Shot(weapon);
            // Changing to another weapon must take the hint away, or it would mislead.
            game.Expect(game.Shows(hint)).Press(Key.Digit2).Wait(1.5f).Expect(!game.Shows(hint));
        }
    }

    [Scenario("no-traps", "One key has one offer, a click meant for giving up never ends the battle, and a draw is called one.")]
    public static void NoTraps()
    {
        var game = Playthrough.Battle(map: 1).Deploy("M1A2").Press(Key.Escape).Wait(0.3f).Shot("paused");
        // The button can be found only while the menu is open, so its place is kept for the click
        // further down.
        var giveUp = game.App.Ui.Reachable("Give up")!.Placement.Centre;
        game.Press(Key.Escape).WalkTo(game.DeployedVehicle).Expect(game.Shows("BOARD"));

        // The gun stands 1.5 m behind the player while the vehicle is still in reach, so two
        // things compete for one key.
        var gun = Emplacements.Gun.Spawn(game.Player.Node.Position + game.Player.Node.Forward * -1.5f, game.Player.Node.Rotation);
        game.Wait(0.5f).Expect(game.Shows(kx_Localization.Text("hud_man").ToUpperInvariant()) && !game.Shows("BOARD"));
        gun.Destroy();
        game.Wait(0.5f).Press(Key.F).Wait(0.5f).Expect(game.Controller.TankCtrUI!.IsShown);

        var battle = game.Controller;
        game.Press(Key.Escape).Wait(0.3f).Click(giveUp).Wait(0.3f).Expect(game.Scene.Number == 1, "the battle to go on");
        game.Press(Key.Escape);
        // One kill each way levels the score before GameEnd, which makes the result a draw.
        battle.PostKill("Otter", Side.US, "Volkov", Side.RU, "AR-15", "");
        battle.PostKill("Volkov", Side.RU, "Otter", Side.US, "AK-74M", "");
        battle.GameEnd();
        game.Until(() => battle.IsFinished, within: 4).Wait(0.3f).Shot("draw").Expect(game.Shows("DRAW"));
    }

    /// <summary>Turns toward a signpost, by where it stands on the screen alone.</summary>
    private static void FollowSign(Playthrough game, Icon icon)
    {
        var sign = game.Scene.All<Image>().Single(image => image.Icon == icon && image.Node.Parent?.Name == "Signpost").Node;
        // Each tick moves the mouse by a fifth of the pixels still missing, so the turn slows as
        // it closes in: 500 px off gives a move of 100, 50 px a move of 10. It ends under 3 px.
        game.Until(() => MathF.Abs(Offset()) < 3, within: 5, () => game.MoveMouse(new(Offset() / 5, 0))).Wait(0.2f);

        float Offset() => sign.ScreenPosition.X - game.App.ScreenSize.X / 2;
    }
}
