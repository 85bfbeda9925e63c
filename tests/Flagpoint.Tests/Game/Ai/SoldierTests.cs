/*
 * Plays small battles in a Skirmish and checks how soldiers fight: names, death, the choice and
 * loss of targets, reloading, advancing under fire and the return of a squad. A test places a
 * Soldier to observe and, where he needs an opponent, a Dummy of the other side, then steps the
 * simulated time with App.Run or field.Until. Until returns the seconds that passed before its
 * condition held, so timings are asserted on its result. Results are read straight from the fields
 * of the soldiers, weapons and managers, which makes the order of stepping and reading matter.
 */
namespace Flagpoint.Tests;

public sealed class SoldierTests
{
    /// <summary>
    /// Lies across the z axis at z = 10, so it hides (0, 0, 15) and (0, 0, 12) from a soldier at
    /// the origin but leaves him a view of (20, 0, 0) and (25, 0, -10).
    /// </summary>
    private static readonly Box Wall = Box.Around(new(0, 2, 10), new(12, 4, 1));

    [Fact]
    public void NicknamesAreSafeAndAreFreedFiveSecondsAfterTheirRelease()
    {
        var field = new Skirmish();
        // Draws the whole pool. The call after these finds no free name, so it hands out one in
        // use and the count stays at 278.
        var names = Enumerable.Range(0, 278).Select(_ => field.Manager.GetUserName()).ToList();
        Assert.Equal(278, names.Distinct().Count());
        Assert.DoesNotContain(names, name => Names.IsDead(name) || Names.IsPlayer(name) || name.Contains('<'));
        Assert.Contains(field.Manager.GetUserName(), names);
        Assert.Equal(278, field.Manager.usedname.Count);

        field.Manager.DelName(names[7]);
        // A released name stays in usedname for five seconds. It is then the only free one, so the
        // next draw has to return it.
        Assert.Equal(5, field.Until(() => field.Manager.usedname.Count < 278, within: 6), 0.05f);
        Assert.Equal(names[7], field.Manager.GetUserName());
    }

    /// <summary>
    /// The rows are a kill by the player's tank, which the feed shows as "Player" and which scores;
    /// a kill by the victim's own side, shown but not scored; and a nameless cause, which gives
    /// neither message nor point.
    /// </summary>
    [Theory]
    [InlineData("Player tank", Side.US, 1, "Player")]
    [InlineData("Falcon", Side.RU, 0, "Falcon")]
    [InlineData("", Side.US, 0, null)]
    public void ADeathIsBookedOnceAndLeavesACorpseForSevenSeconds(string cause, int side, int kills, string? killerInFeed)
    {
        var field = new Skirmish();
        var victim = field.Soldier(Side.RU, 0, 0).Get<SoldierHealth>()!;
        victim.TakeDamage(99, cause, side, "AR-15", "");
        Assert.True(victim.Alive);

        // 99 + 1 = 100 is just lethal. The hit after that strikes a corpse and must not add a
        // second message, at which SingleOrDefault would throw, or a second point.
        victim.TakeDamage(1, cause, side, "AR-15", "HS");
        victim.TakeDamage(100, cause, side, "AR-15", "");
        Assert.Equal(killerInFeed, field.Battle.msgs.SingleOrDefault()?.sname);
        Assert.Equal(kills, field.Battle.GetTeamScore(side, 0));
        Assert.EndsWith("_Die", victim.Node.Name);
        Assert.Empty(field.App.Scene.Tagged(Tags.RU));

        field.App.Run(6.9f);
        // Shortly before the seven seconds are up the body still lies there, head near the ground,
        // but offers no collider on the soldiers' layer. The remaining 0.1 s is measured below.
        Assert.False(field.App.Scene.Physics.AnyInSphere(Vector3.Zero, 3, LayerSet.Of(Layers.Soldiers)));
        Assert.InRange(victim.Node.Descendant(Figure.Head)!.Position.Y, -0.1f, 0.4f);
        Assert.Equal(0.1f, field.Until(() => !victim.Exists(), within: 1), 0.05f);
    }

    [Fact]
    public void HeTakesTheNearestEnemyThatHeCanSeeAndPointsHisGunAtHim()
    {
        var field = new Skirmish(Wall);
        var soldier = field.Soldier(Side.US, 0, 0);
        // The nearest, 15 away, stands behind the wall. Of the two in view, (25, -10) is about
        // 26.9 away and (-30, 0) is 30, so the middle one is the right choice.
        var (_, seen, _) = (field.Dummy(Side.RU, 0, 15), field.Dummy(Side.RU, 25, -10), field.Dummy(Side.RU, -30, 0));
        field.App.Run(8);

        Assert.Equal(seen.aimIK.Node, soldier.CurrentEnemyTarget);
        Assert.InRange(Vec.Angle(soldier.MuzzlePoint.Forward, seen.aimIK.Node.Position - soldier.MuzzlePoint.Position), 0, 2);
    }

    [Fact]
    public void HeKeepsATargetThatDucksOutOfSightButInTheEndGoesRoundTheWall()
    {
        var field = new Skirmish(Wall);
        var (soldier, enemy) = (field.Soldier(Side.US, 0, 0), field.Dummy(Side.RU, 20, 0));
        field.Until(() => soldier.CurrentEnemyTarget is not null, within: 6);
        // He moves behind the wall only after he has become the target, so what follows tests
        // keeping a target and not finding one. The move order then leads the soldier to where he
        // can see him again.
        enemy.Node.Position = new(0, 0, 12);
        soldier.OrderMove(enemy.Node.Position);

        Assert.InRange(field.Until(() => soldier.CurrentEnemyTarget is null, within: 13), 3, 12);
        field.Until(() => soldier.CurrentEnemyTarget is not null, within: 10);
    }

    [Fact]
    public void HeDropsATargetThatDiesAndFiresNoMoreAtTheCorpse()
    {
        var field = new Skirmish();
        var (soldier, enemy) = (field.Soldier(Side.US, 0, 0), field.Dummy(Side.RU, 0, 30));
        // With 1000 rounds neither an empty magazine nor a reload can explain a count that stands
        // still later.
        var weapon = soldier.Get<ClassSetup>()!;
        (weapon.MaxAmmo, weapon.currentAmmo) = (1000, 1000);
        field.Until(() => soldier.CurrentEnemyTarget == enemy.aimIK.Node, within: 6);

        enemy.Get<SoldierHealth>()!.TakeDamage(1e10f, "", Side.None, "", "");
        // No tick runs between the damage and this check, so the target has to be dropped within
        // the death itself.
        Assert.Null(soldier.CurrentEnemyTarget);
        var rounds = weapon.currentAmmo;
        field.App.Run(6);
        Assert.Equal(rounds, weapon.currentAmmo);
    }

    [Fact]
    public void AnEmptyMagazineKeepsHimFromFiringUntilHeHasReloaded()
    {
        var field = new Skirmish();
        var weapon = field.Soldier(Side.US, 0, 0).Get<ClassSetup>()!;
        (weapon.MaxAmmo, weapon.ReloadTime) = (2, 10);
        field.Dummy(Side.RU, 0, 30);

        field.Until(() => weapon.reloading, within: 15);
        // The first wait ended as the reload began, so this one measures ReloadTime alone.
        Assert.Equal(10, field.Until(() => weapon.currentAmmo > 0, within: 11), 0.05f);
    }

    [Fact]
    public void HeAdvancesInBoundsUntilHeIsCloseAndNotWhileNearMissesPinHimDown()
    {
        var field = new Skirmish();
        var soldier = field.Soldier(Side.US, 0, -60);
        field.Dummy(Side.RU, 0, 60);
        soldier.OrderMove(new(0, 0, 60));
        field.Until(() => soldier.State == BehaviorState.Bounding, within: 12);
        field.App.Run(1.5f);

        // Their shots end at a screen, but still frighten him.
        field.Add(new BoxCollider(new(20, 6, 1)), new(0, 0, -150));
        // Nine snipers stand at x = -6 to 6, behind the 20 wide screen. The raised range and the
        // direct call to UpdateListOfEnemies make them fire at him from far behind his back.
        foreach (var x in Enumerable.Range(-4, 9))
        {
            var sniper = field.Dummy(Side.RU, x * 1.5f, -155);
            sniper.Get<ClassSetup>()!.MaxRange = 5000;
            sniper.UpdateListOfEnemies(soldier.aimIK.Node);
        }

        field.Until(() => soldier.morale < 0.5f, within: 1);
        Assert.Equal(BehaviorState.Engaging, soldier.State);
        // Gives him time to come to a halt before the position is taken that he must then hold
        // exactly for 15 seconds.
        field.App.Run(1.5f);
        var pinnedAt = soldier.Node.Position;
        field.App.Run(15);
        Assert.Equal(pinnedAt, soldier.Node.Position);

        // Skip(1) spares the first enemy, the one he advances on. The list is copied first because
        // destroying nodes changes what is tagged.
        field.App.Scene.Tagged(Tags.RU).Skip(1).ToList().ForEach(sniper => sniper.Root.Destroy());
        field.App.Run(90);
        // He stops a quarter of his weapon's range short of the enemy at z = 60; a MaxRange of
        // 200, for example, would put him at z = 10.
        Assert.Equal(60 - soldier.Get<ClassSetup>()!.MaxRange / 4, soldier.Node.Position.Z, 2f);
    }

    [Fact]
    public void AWipedOutSquadComesBackUnderItsOldNamesWithALeaderAndMarchesAgain()
    {
        var field = new Skirmish();
        // The squad needs somewhere to march to, which is this point, and a point of its own side
        // to appear at, which is home.
        field.Add(new qf_FlagPointMode(), new(0, 0, 100));
        var home = field.Add(new qf_FlagPointMode { NowTeam = Side.US });
        home.SpawnAI.Add(home.Node);
        var commander = field.Add(new Commander { Relationship = Side.US, SquadsConf = SoldierTemplates.SquadsOf(Side.US) });
        field.Add(new GameController());
        field.App.Run(4);

        var squad = Assert.Single(commander.squads);
        var names = squad.Members.ConvertAll(member => member.Sname);
        Kill(squad.Leader!);
        // Command passes to the fourth name of the list as it stood before the death.
        Assert.Equal(names[3], squad.Leader!.Sname);
        // Deaths shorten Members, so the loop walks a copy.
        squad.Members.ToList().ForEach(Kill);

        Assert.Equal(3, field.Until(() => squad.Members.Count == 5, within: 4), 0.05f);
        Assert.Equivalent(names, squad.Members.Select(member => member.Sname));
        field.Until(() => squad.Members.TrueForAll(member => member.Node.Position.Z > 85), within: 40);

        // Once home belongs to nobody, the squad has no place to return to. It is given up after
        // ten seconds instead of coming back after three.
        home.NowTeam = Side.None;
        squad.Members.ToList().ForEach(Kill);
        Assert.Equal(10, field.Until(() => !squad.Exists(), within: 11), 0.05f);
        Assert.Empty(commander.squads);

        static void Kill(SoldierBehavior member) => member.Get<SoldierHealth>()!.TakeDamage(100, "", Side.None, "", "");
    }
}
