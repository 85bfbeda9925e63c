/*
 * Builds the pause button and the dialog it opens, with the actions on the left and two lists of
 * keys on the right. The button, Resume and giving up all go through the battle's OnPauseClick,
 * which therefore has to both open and close the panel. The battle receives the panel, the
 * sensitivity slider and its text and keeps them up to date. The key lists are only for reading:
 * they bind nothing and must be changed by hand when a control changes.
 */
namespace Flagpoint.Content;

/// <summary>The pause button, and the panel with the sensitivity and the list of keys.</summary>
public static class PauseScreen
{
    /// <summary>
    /// Fourteen rows of 33 below a heading of 54 reach 516 of the card's 530, so a fifteenth would
    /// run over the edge.
    /// </summary>
    private const float ButtonWidth = 340, KeyRowHeight = 33;

    /// <summary>
    /// Each text is a translation key and also names its row. The keys are listed in the order they
    /// are read, from left to right.
    /// </summary>
    private static readonly (string Text, Key[] Keys)[] OnFoot =
    [
        ("key_move", [Key.W, Key.A, Key.S, Key.D]), ("key_fire_aim", [Key.MouseLeft, Key.MouseRight]), ("key_run", [Key.Shift]),
        ("key_crouch", [Key.C, Key.Ctrl]), ("key_jump", [Key.Space]), ("key_lean", [Key.Q, Key.E]),
        ("key_slot", [Key.Digit1, Key.Digit2, Key.WheelUp]), ("key_reload", [Key.R]), ("key_grenade", [Key.G, Key.V]),
        ("key_lock", [Key.T]), ("key_night", [Key.N, Key.L]), ("key_inspect", [Key.I, Key.H]), ("key_board", [Key.F]),
        ("key_pointer", [Key.Alt]),
    ];

    private static readonly (string Text, Key[] Keys)[] InVehicle =
    [
        ("key_drive", [Key.W, Key.A, Key.S, Key.D]), ("key_fire_zoom", [Key.MouseLeft, Key.MouseRight]),
        ("key_throttle", [Key.Shift, Key.Ctrl]), ("key_brake", [Key.Space]), ("key_rudder", [Key.Q, Key.E]),
        ("key_zoom", [Key.WheelUp]), ("key_next_weapon", [Key.R]), ("key_gear", [Key.G]), ("key_camera", [Key.C]),
        ("key_top_down", [Key.T]), ("key_flares", [Key.X]), ("key_lights", [Key.N, Key.L]), ("key_leave", [Key.F]),
        ("key_full_screen", [Key.F11]),
    ];

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var button = hud.Notices.Rect("Pause", Anchor.TopLeft, Theme.Margin, -16, 36, 36);
        button.Plate(Theme.Glass);
        button.Centred("Icon", 18, 18).Picture(Icons.Pause);
        button.KeyCap(Key.Escape, Anchor.Right, 34, 0).Plate(Theme.Glass);
        // Binds Escape to the button and lets the loss of focus count as a press, so that leaving
        // the window pauses the battle.
        button.Add(new KeyBinding(Key.Escape) { AnswersLostFocus = true });
        button.Clickable(battle.OnPauseClick);

        // The battle keeps the dialog itself, which it shows and hides, while the contents go on
        // the sheet inside it.
        var sheet = (battle.PausePanel = hud.Root.Dialog("Pause screen", Depth.Dialogs, dimming: 0.84f)).Sheet();
        AddActions(sheet.Rect("Actions", Anchor.Left, 56, 0, ButtonWidth, 530), battle);
        AddKeys(sheet.Rect("On foot", Anchor.Right, -456, 0, 384, 530), "keys_on_foot", OnFoot);
        AddKeys(sheet.Rect("In a vehicle", Anchor.Right, -56, 0, 384, 530), "keys_vehicle", InVehicle);
    }

    private static void AddActions(Node column, kx_TouchHelper battle)
    {
        // The rows stack downwards in the order they are made, 12 apart, so moving a call to Row
        // moves the row on the screen.
        var rows = column.Inset("Rows").FlowsDown(12);
        Row("Title", 72).Words("pause_title", Theme.Display, Anchor.TopLeft);
        Row("Resume", 56).MainButton("pause_resume", battle.OnPauseClick, Key.Escape);

        var look = Row("Look", 92).Card();
        look.Band("Title", Anchor.Top, -16, 16, 16).Words("pause_sensitivity", Theme.Caption, Anchor.Left);
        battle.SensitivityText = look.Band("Value", Anchor.Top, -14, 20, 16).Text("", Theme.Strong, Anchor.Right);
        battle.SensitivitySlider = look.Band("Sensitivity", Anchor.Bottom, 14, 32, 20)
            .Slider(Settings.LeastSensitivity, Settings.GreatestSensitivity, battle.OnSensitivity);
        // The slider moves in whole steps between the two limits in Settings.
        battle.SensitivitySlider.WholeNumbers = true;

        // Leaves the pause first, as Resume does, so that OnSK runs in a battle that is going on
        // again.
        var giveUp = Row("Give up", 48).Button("pause_give_up", () =>
        {
            battle.OnPauseClick();
            battle.OnSK();
        });
        // Offered only while there is an active, living soldier; with no player the pattern fails
        // and the button hides. The check hangs on the column because a hidden button could not
        // bring itself back.
        column.Refreshes(() => giveUp.Node.Show(battle.playerCtr?.Node is { IsActive: true } soldier && !soldier.IsDead()));

        // Apart from the rest, or it would slide under a click meant for giving up, and end the battle.
        column.Rect("Main menu", Anchor.Bottom, 0, 0, ButtonWidth, 48).Button("pause_menu", battle.GoToMain);

        Node Row(string name, float height) => rows.Rect(name, Anchor.Top, 0, 0, ButtonWidth, height);
    }

    private static void AddKeys(Node card, string titleKey, (string Text, Key[] Keys)[] rows)
    {
        card.Card().Band("Title", Anchor.Top, -18, 22, 18).Words(titleKey, Theme.Heading, Anchor.Left, Theme.Accent);
        foreach (var (index, (text, keys)) in rows.Index())
        {
            // Rows are placed by index and not by a flow: the first is 54 from the top, and index
            // 3 is 54 + 99 = 153 down.
            var row = card.Band(text, Anchor.Top, -54 - index * KeyRowHeight, KeyRowHeight, 18);
            row.Band("Line", Anchor.Top, 0, 1).Plate(Theme.Line.Faded(0.07f), 0);
            row.Inset("Text", right: 100).Words(text, Theme.Body with { Size = 15 }, Anchor.Left);
            // The caps flow leftwards from the right edge, 5 apart, so that lists of any length
            // line up on the right.
            var caps = row.Inset("Keys").Add(new Flow(-Vector2.UnitX, 5)).Node;
            // Reversed because the first cap added lands furthest right: for W, A, S, D the D goes
            // in first and W ends on the left.
            foreach (var key in Enumerable.Reverse(keys)) caps.Cap(key, Anchor.Right, 0, 0);
        }
    }
}
