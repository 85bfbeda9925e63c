/*
 * Tests weapons and what belongs to them without a battle: ammunition, reload sounds, the
 * inventory, scopes, springs, services, the launcher's charge and sticky charges. Parts are built
 * by hand, put into the scene of a bare app and stepped tick by tick. Rifle supplies a weapon
 * where one is needed; it starts to work only once it hangs in the scene and, for ammunition,
 * after a first tick.
 */
namespace Flagpoint.Tests;

public sealed class WeaponTests
{
    private readonly App app = new(new() { Log = _ => { } });

    /// <summary>
    /// An amount of 0 means a full magazine: 10 rounds take 20 and leave 80 of 100. Otherwise the
    /// smallest of amount, room and reserve moves, so 3 asked at 29 rounds takes 1. A reserve that
    /// is or becomes 0 ends the reload.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 0, 30, 80, true)]
    [InlineData(10, 5, 0, 15, 0, false)]
    [InlineData(10, 1, 1, 11, 0, false)]
    [InlineData(10, 0, 1, 10, 0, false)]
    [InlineData(29, 9, 3, 30, 8, true)]
    [InlineData(30, 9, 1, 30, 9, true)]
    public void FillingMovesWhatFitsAndAnEmptyReserveEndsTheReload(
        int rounds, int reserve, int amount, int roundsAfter, int reserveAfter, bool reloadGoesOn)
    {
        var soldier = app.Scene.Add("Soldier");
        soldier.Add(new PlayerController { Enabled = false, PlayerMNv = soldier.Add<NightVisionEffect>() });
        var (weapon, rig) = (soldier.AddChild(Rifle()).Get<Weapon>()!, soldier.Add(new ClipPlayer()));
        // The weapon gets its 30 rounds during this tick. The loop then fires it down to the
        // number the row asks for.
        app.Tick();
        while (weapon.GetAmmunitionCurrent() > rounds) weapon.Fire(1);
        // Despite its name, this is the reserve itself and can be written.
        weapon.GetAllTotal = reserve;
        rig.Set(AHashes.Reloading, true);
        weapon.Reload(rig);

        weapon.FillAmmunition(amount);

        Assert.Equal((roundsAfter, reserveAfter), (weapon.GetAmmunitionCurrent(), weapon.GetAllTotal));
        // Soldier and weapon each have an animator, and both must agree on whether the reload goes
        // on.
        Assert.Equal((reloadGoesOn, reloadGoesOn), (rig.IsSet(AHashes.Reloading), weapon.GetAnimator().IsSet(AHashes.Reloading)));
    }

    [Fact]
    public void EachReloadsSoundLeavesNothingBehindOnceItHasEnded()
    {
        Bootstraper.Initialize();
        var soldier = app.Scene.Add("Soldier");
        soldier.Add(new PlayerController { Enabled = false, PlayerMNv = soldier.Add<NightVisionEffect>() });
        var (weapon, rig) = (soldier.AddChild(Rifle()).Get<Weapon>()!, soldier.Add(new ClipPlayer()));
        // The same half-second sound serves both kinds of reload, so it does not matter which one
        // the weapon picks.
        weapon.audioClipReload = weapon.audioClipReloadEmpty = new Sound("Reload", 0.5f, () => new float[Sound.SampleRate]);
        app.Tick();
        var before = app.Scene.Roots().Count;

        for (var reload = 0; reload < 3; reload++) weapon.Reload(rig);
        // Each sound gets a root node of its own, even when reloads overlap. One second outlasts
        // them all.
        Assert.Equal(before + 3, app.Scene.Roots().Count);
        app.Run(1);
        Assert.Equal(before, app.Scene.Roots().Count);
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 1, 0)]
    public void TheInventoryShowsOneWeaponAndWrapsRound(int equipped, int last, int next)
    {
        var inventory = app.Scene.Add("Inventory").Add<Inventory>();
        for (var i = 0; i < 3; i++) inventory.Node.AddChild(Rifle());

        inventory.Init(equipped);
        // Three weapons have the indices 0 to 2, so 3 is refused and the equipped one stays.
        inventory.Equip(3);

        Assert.Equal((last, next), (inventory.GetLastIndex(), inventory.GetNextIndex()));
        Assert.Same(inventory.Node.Children[equipped], inventory.Node.Children.Single(weapon => weapon.IsShown));
    }

    /// <summary>
    /// -1 selects none from the array and leaves the default in use. With scopeDefaultShow the
    /// default stays visible beside the chosen sight.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "Irons", "Irons")]
    [InlineData(1, false, "Scope", "Scope")]
    [InlineData(0, true, "Dot", "Irons Dot")]
    public void AScopeIsChosenOrTheDefaultServes(int index, bool keepsDefault, string equipped, string shown)
    {
        var root = new Node("Weapon");
        var manager = root.Add(new WeaponAttachmentManager
        {
            scopeDefaultBehaviour = root.AddChild("Irons").Add<Scope>(),
            scopeArray = [root.AddChild("Dot").Add<Scope>(), root.AddChild("Scope").Add<Scope>()],
            scopeIndex = index,
            scopeDefaultShow = keepsDefault,
        });

        // The choice is made as the node enters the scene, so the manager has to be filled in
        // before this.
        app.Scene.Add(root);

        Assert.Equal(equipped, manager.GetEquippedScope()!.Node.Name);
        Assert.Equal(shown, string.Join(' ', root.Children.Where(sight => sight.IsShown).Select(sight => sight.Name)));
    }

    [Fact]
    public void ASpringSettlesOnItsTargetAndStandsStillInAPause()
    {
        var spring = new Spring();
        spring.UpdateEndValue(Vec.Up);
        var early = After(ticks: 5);
        app.Time.Scale = 0;
        Assert.InRange(early, 0.1f, 0.7f);
        // At a time scale of 0 further ticks must not move the spring at all, hence the exact
        // comparison.
        Assert.Equal(early, After(ticks: 5));

        app.Time.Scale = 1;
        Assert.Equal(1, After(ticks: 90), 0.001f);

        // Evaluates after each tick, as a running game would, and returns the last height. ToList
        // makes all the ticks run.
        float After(int ticks) => Enumerable.Range(0, ticks).Select(_ =>
        {
            app.Tick();
            return spring.Evaluate().Y;
        }).ToList()[^1];
    }

    [Fact]
    public void TheFirstServiceOfAKindStaysAndAMissingOneThrows()
    {
        var locator = ServiceLocator.Current;
        var first = locator.Get<IGameModeService>();

        // A second registration is ignored and does not replace the first.
        locator.Register<IGameModeService>(new GameModeService());
        Assert.Same(first, locator.Get<IGameModeService>());

        locator.Unregister<IGameModeService>();
        Assert.Throws<InvalidOperationException>(locator.Get<IGameModeService>);
    }

    [Fact]
    public void ALauncherPutAwayWhileItsChargeSlidesHomeIsDrawnWithTheChargeInPlace()
    {
        var root = new Node("Launcher");
        var charge = root.AddChild("Charge", Vec.Forward);
        var launcher = root.Add(new R10Z { AmmoObj = charge });
        app.Scene.Add(root);
        app.Tick();

        launcher.Pfull();
        for (var tick = 0; tick < 75; tick++) app.Tick();
        // Makes sure that the charge is still on its way; otherwise the check after hiding and
        // showing would prove nothing.
        Assert.NotEqual(Vec.Forward, charge.LocalPosition);
        root.Hide();
        root.Show();

        Assert.Equal(Vec.Forward, charge.LocalPosition);
    }

    [Fact]
    public void AStickyChargeThatIsNeverPlantedGoesWithItsRound()
    {
        // Hidden means not yet planted. The projectile owns the charge until then and takes it
        // along when its 0.05 s are over.
        var charge = app.Scene.Add(new Node("Charge") { IsShown = false });
        app.Scene.Add("Dart").Add(new Projectile { AmExt = charge, destroyAfter = 0.05f });

        for (var tick = 0; tick < 10; tick++) app.Tick();

        Assert.False(charge.Exists());
    }

    /// <summary>
    /// Builds the smallest rifle these tests need, with 30 rounds and outside any scene; the caller
    /// has to attach it.
    /// </summary>
    private static Node Rifle()
    {
        var root = new Node("Rifle");
        root.Add<Weapon>();
        root.Add(new WeaponAttachmentManager
        {
            muzzleArray = [root.AddChild("Muzzle").Add<Muzzle>()],
            magazineArray = [root.AddChild("Magazine").Add(new Magazine { ammunitionTotal = 30 })],
        });
        return root;
    }
}
