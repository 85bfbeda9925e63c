/*
 * Interrupts the player at awkward moments and checks that he can still play on afterwards.
 * AwkwardMoments pairs every entry of Moments.All with every interruption, while the other
 * scenarios cover the card after a battle, the zombie intro and random input. PlayOn is the shared
 * closing check: it releases all keys, gets the player back to the map, deploys him and has him
 * shoot and walk. It therefore needs a running battle, and interruptions that end one have to
 * start another.
 */
namespace Flagpoint.Playtest;

/// <summary>Every interruption at every bad moment.</summary>
public static class AwkwardScenarios
{
    /// <summary>
    /// An entry takes the game at the moment it interrupts and returns nothing, so whatever it
    /// leaves open is for PlayOn to cope with.
    /// </summary>
    private static readonly (string Name, Action<Playthrough> Happen)[] Interruptions =
    [
        ("dying", game => game.Kill()),
        ("dying and pausing", game => game.Kill().Press(Key.Escape).Watch(1).Press(Key.Escape)),
        ("pausing, losing the focus and resizing", PauseBlurAndResize),
        ("pressing F twice", game => game.Up(Key.F).Tick().Press(Key.F).Watch(1).Press(Key.F)),
        ("the battle ending", EndTheBattle),
    ];

    /// <summary>
    /// The query only builds delegates. The moment is reached when its case runs, so each pair sets
    /// up its own game.
    /// </summary>
    [Scenario(
        "awkward-moments", "Whatever interrupts whatever he is doing, the player has one view, the right HUD and a way on.")]
    public static void AwkwardMoments() => Cases.TryAll(
        from moment in Moments.All
        from interruption in Interruptions
        select ($"{interruption.Name} while {moment.Name}", (Action)(() =>
        {
            var game = moment.Reach();
            interruption.Happen(game);
            PlayOn(game.Watch(1.5f));
        })));

    [Scenario(
        "awkward-interstitials", "The card after a battle outlasts held keys, a lost focus and a resize, and hides nothing.")]
    public static void AwkwardInterstitials()
    {
        var game = Playthrough.Menu().Wait(AdStage.PaceSeconds).Press(Key.Enter);
        var card = game.Scene.Single<AdStage>()!.Card;
        // W and the mouse button stay down on purpose through the defeat and the card, and are
        // released only by PlayOn.
        game.Until(() => game.Scene.Number == 1, within: 5).Deploy("M1A2").Board().Down(Key.W).Down(Key.MouseLeft)
            .LoseBattle().Until(() => card.IsActive, within: 4).Wait(1).LoseFocus();
        game.App.ScreenSize = new(1024, 768);
        // Losing the focus normally pauses the game, but here no pause may open beneath the card.
        // Escape then closes only the card, and the board behind it keeps time stopped and the
        // pointer free.
        game.Watch(1).Expect(card.IsActive && !game.Controller.OnPaused, "the card alone")
            .Press(Key.Escape).Watch(1).Expect(!card.IsActive && game.Controller.GameFinishUI!.IsActive, "the board behind it")
            .Expect(game.App.Time.Scale == 0 && !game.App.Input.IsPointerCaptured)
            .Press(Key.Enter).Watch(3).StartBattle(map: 2);
        PlayOn(game);
    }

    [Scenario("awkward-intro", "The player gives up under the zombie intro and then starts it; the run ends as usual.")]
    public static void AwkwardIntro()
    {
        // Gives up before starting the run, so the Enter that follows meets a player who is
        // already dead.
        var game = Playthrough.Battle(map: 3).Deploy().GiveUp().Watch(1).Press(Key.Enter);
        game.Watch(7).Expect(ZbMod.Instance!.EndUI!.IsActive, "the end panel").Press(Key.Enter).Expect(game.Scene.Number == 0);
    }

    [Scenario("monkey", "Three minutes of random keys, clicks and mishaps break no invariant.")]
    public static void ShortMonkey()
    {
        var game = Playthrough.Menu();
        // The random input is drawn from the run's seed, so the same seed makes the same choices.
        var monkey = new Monkey(game, new(Audience.Current.Seed));
        monkey.Play(seconds: 180);
        game.Note(string.Join(", ", monkey.Visited)).Expect(monkey.Visited.Count > 1, "to get beyond the menu");
    }

    /// <summary>
    /// With every key let go nothing stays held; and in his next life the player walks, shoots and changes weapons.
    /// </summary>
    public static void PlayOn(Playthrough game)
    {
        var battle = game.Controller;
        // An empty hand also passes, since sWP may be null, but a weapon that is still firing does
        // not.
        game.Up(Enum.GetValues<Key>()).Watch(1)
            .Expect(
                battle is { VCFireDown: false, isDown: false, ACFireDown: 0, sWP: null or { isFire: false } }, "no trigger held")
            .Expect(battle.helicopterCtr is not null || (JoystickTool.Instance!.Direction, battle.Horizontal) == default,
                "stick and rudder centred, but for a helicopter's counter-steering");

        // Twice, because a remote pilot outlives his craft.
        if (!battle.mapInfoUI!.IsActive) game.Kill().Watch(7);
        if (!battle.mapInfoUI.IsActive) game.Kill().Watch(7);
        // By now the map must be open, since deploying starts from there.
        game.Deploy().Watch(1).WithoutDog();

        var (start, character) = (game.Player.Node.Position, game.Player.character!);
        // Slots count from zero, so the key 2 selects slot 1.
        game.Press(Key.Digit2).Watch(1.5f).Expect(battle.NowSlot == 1, "the other weapon in hand");
        // Fetched only after the change of weapon, or the check for a spent round would look at
        // the wrong one.
        var pistol = character.GetInventory()!.GetEquipped()!;
        // One click must leave the magazine short of full, and a second of W must carry him more
        // than 2 m from where he deployed.
        game.Press(Key.MouseLeft).Hold(Key.W, 1)
            .Expect(!pistol.IsFull(), "a shot").Expect(game.Player.Node.Position.DistanceTo(start) > 2, "a walk")
            .Expect(game.Player.MyHP == 100 && battle.FPSUI!.IsActive && game.App.Input.IsPointerCaptured)
            .Expect(!battle.AudioEf!.IsPlaying, "no lock tone");
    }

    private static void PauseBlurAndResize(Playthrough game)
    {
        // Covers both orders: the focus is lost first during a pause, which must last, and then
        // during play, which must pause. The second Escape has to bring time back to normal speed.
        game.Press(Key.Escape).Expect(game.Controller.OnPaused, "a pause");
        game.App.ScreenSize = new(2560, 1080);
        game.Watch(1).LoseFocus().Expect(game.Controller.OnPaused, "the pause to last").Press(Key.Escape).Watch(0.5f)
            .LoseFocus().Expect(game.Controller.OnPaused, "a lost focus to pause").Press(Key.Escape)
            .Expect(game.App.Time.Scale == 1);
    }

    /// <summary>
    /// Escape and a lost focus come at several stages of the ending, and afterwards the board must
    /// be up with time stopped and no pause. It closes by starting a new battle, which PlayOn
    /// needs.
    /// </summary>
    private static void EndTheBattle(Playthrough game) => game.LoseBattle().Watch(1).Press(Key.Escape).Watch(4).Press(Key.Escape)
        .Watch(2.5f).LoseFocus().Press(Key.Escape)
        .Expect(game.Controller is { GameFinishUI.IsActive: true, OnPaused: false } && game.App.Time.Scale == 0, "the board")
        .Press(Key.Enter).Watch(0.5f).StartBattle(map: 1);
}
