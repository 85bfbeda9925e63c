/*
 * Builds the ammunition panel, the lock zone and the missile picture, and stores their changing
 * parts in the battle object. Both panels start hidden and the texts empty, so they stay blank
 * until something fills them through those fields.
 */
namespace Flagpoint.Content;

/// <summary>What every armed vehicle shows: its ammunition, the zone in which it locks, and a missile's own view.</summary>
public static class VehicleCommons
{
    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        // The zone has no picture, so it draws nothing; battle gets its rectangle, 420 by 360 in
        // the middle of the view.
        battle.LockZone = hud.Sights.Centred("Lock zone", 420, 360).Get<UiRect>();

        var ammo = battle.VCAmmoInfo =
            hud.Readouts.Rect("Vehicle ammunition", Anchor.BottomRight, -Theme.Margin, Theme.Margin, 240, 60).Hidden();
        ammo.Plate(Theme.Glass);
        battle.WPTypeIcon = ammo.Rect("Weapon", Anchor.TopLeft, 12, -4, 48, 34).Picture(Icons.Cannon);
        battle.WPTypeName = ammo.Rect("Name", Anchor.BottomLeft, 12, 6, 126, 16).Text("", Theme.Small, Anchor.Left, Theme.Text);
        battle.WPTotal = ammo.Rect("Rounds", Anchor.TopRight, -12, -7, 145, 28).Text("", Theme.Figure, Anchor.Right);
        battle.ReloadText = ammo.Rect("State", Anchor.BottomRight, -12, 6, 86, 16)
            .Text("", Theme.Small, Anchor.Right, Theme.Accent);

        var view = battle.RawViewUI = hud.Readouts.Rect("Missile view", Anchor.TopLeft, 120, -72, 256, 144).Hidden();
        view.Plate(Theme.Ink, 0);
        view.Add<CameraPicture>();
        view.Rim(Theme.Text.Faded(0.6f), 1, 0);
        view.Centred("Mark", 36, 36).Picture(Icons.Aim, Theme.Phosphor.Faded(0.7f));
    }
}
