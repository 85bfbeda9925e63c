namespace Flagpoint.Playtest;

/// <summary>Plays at random from the menu on, with just enough sense to get into battles and vehicles.</summary>
public sealed partial class Monkey(Playthrough game, Rng rng)
{
    private static readonly Key[] PlayKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Shift, Key.Ctrl, Key.Space, Key.Q, Key.E, Key.R, Key.G,
        Key.V, Key.C, Key.T, Key.X, Key.N, Key.L, Key.I, Key.H, Key.Digit1, Key.Digit2,
        Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.Alt,
    ];

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360)];

    /// <summary>Whether it takes an action that would end the fun, such as leaving the battle: one time in so many.</summary>
    private const int Rarely = 25;

    /// <summary>The scenes, vehicles and screens that it has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    public void Play(float seconds)
    {
        // The menu's list is seldom hit by chance, and half the vehicles are the other side's.
        game.App.Prefs.Set(Settings.Team, rng.Pick([Side.US, Side.RU]));
        while (game.App.Time.SinceLaunch < seconds)
        {
            if (game.App.Input.IsPointerCaptured) ActInPlay();
            else ActOnPanel();
            if (rng.Chance(1, outOf: 12)) Disturb();

            game.Watch(rng.Range(0.02f, 0.5f));
            if (rng.Chance(1, outOf: 30)) Meddle();
            Visited.Add(Whereabouts());
        }
    }

    private string Whereabouts()
    {
        if (game.Scene.Single<AdStage>() is { Card.IsActive: true }) return $"interstitial in {game.Scene.Name}";
        return kx_TouchHelper.Instance switch
        {
            { IsFinished: true } => $"end of {game.Scene.Name}",
            { LYDBS.IsInUse: true } => "launch station",
            { dvDg: { } unit } => unit.OldName,
            _ => game.Scene.Name,
        };
    }

    private void ActInPlay()
    {
        if (kx_TouchHelper.Instance is { playerCtr.Node.IsActive: true } battle && goal.Exists() && rng.Chance(3))
        {
            // Toward the vehicle; and aboard, as soon as the button shows.
            game.Up(Key.A, Key.S, Key.D, Key.Alt).Down(Key.W).For(1, () => Approach(battle));
            return;
        }

        game.Set(rng.Pick(PlayKeys), rng.Chance(4)).MoveMouse(rng.InCircle() * new Vector2(400, 120));
        if (rng.Chance(1)) game.App.Input.FeedWheel(rng.Chance(5));
        if (rng.Chance(1, outOf: 60)) game.Press(rng.Chance(6) ? Key.F : Key.Escape);
    }

    private void Approach(kx_TouchHelper battle)
    {
        if (battle.InBtn!.IsActive || battle.UseWP!.IsActive) game.Down(Key.F).Up(Key.F);
        else if (Camera.Main is not null && goal.Exists()) game.NudgeAim(goal.Position + Vec.Up);
    }

    private void ActOnPanel()
    {
        game.Up(Key.Alt, Key.MouseLeft);
        if (kx_TouchHelper.Instance is { mapInfoUI.IsActive: true, OnPaused: false } && rng.Chance(1, outOf: 8))
        {
            OrderVehicle();
            return;
        }

        if (rng.Chance(1, outOf: 14))
        {
            game.Press(rng.Chance(7) ? Key.Enter : Key.Escape);
            return;
        }

        var controls = game.App.Ui.Collect().Select(placed => placed.Widget).Reverse()
            .TakeWhile(widget => widget is not Cover).OfType<Control>();
        if (rng.Pick([.. controls.Where(IsFair)]) is { } control) game.Click(control.Placement.At(new(rng.Value(), 0.5f)));
        else game.Press(Key.Enter);
    }

    private bool IsFair(Control control) =>
        control.Node.Name != "Quit"
        && (!control.Node.Name.Contains("menu", StringComparison.OrdinalIgnoreCase) || rng.Chance(1, Rarely));

    /// <summary>What happens around a game: fingers, a lost focus, a new window size.</summary>
    private void Disturb()
    {
        var (input, place) = (game.App.Input, new Vector2(rng.Value(), rng.Value()) * game.App.ScreenSize);
        switch (rng.Index(10))
        {
            case 0:
                game.LoseFocus();
                break;
            case 1:
                game.App.ScreenSize = rng.Pick(WindowSizes);
                break;
            default:
                input.FeedFinger(rng.Index(3), rng.Pick([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended]), place);
                break;
        }
    }
}
