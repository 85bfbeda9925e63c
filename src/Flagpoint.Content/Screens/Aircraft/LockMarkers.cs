/*
 * Creates four target marks and a missile warning, hidden at first, and leaves them with the
 * battle's controller to show.
 */
namespace Flagpoint.Content;

/// <summary>The marks on a vehicle's locked target, and the warning that the player is one.</summary>
public static class LockMarkers
{
    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        // Outlines are drawn in a 48 by 48 square centred on (24, 24); the node is 56 wide, so
        // they appear a sixth larger.
        battle.US_Jet_LockUI = Marker(hud, "US air lock", Icon.Box(8, 8, 32, 32) + "M24 2L46 24L24 46L2 24Z");
        battle.RU_Jet_LockUI = Marker(hud, "RU air lock", Icon.Circle(24, 24, 17) + "M24 1V13M24 35V47M1 24H13M35 24H47");
        battle.GroundLockUI = Marker(hud, "Ground lock", "M5 16V5H16M32 5H43V16M43 32V43H32M16 43H5V32M20 24H28M24 20V28");
        battle.APCGroundLockUI = Marker(hud, "APC lock", Icon.Box(6, 10, 36, 28) + "M24 4V16M24 32V44");

        var warning = battle.BeLocked = hud.Readouts.Centred("Missile warning", 220, 40, y: 150).Hidden();
        warning.Add(Speaker.FlatLoop(JetSounds.MissileWarning, volume: 0.18f));
        warning.Plate(Theme.Glass);
        // The inset of 44 keeps the words clear of the icon, which ends at 40.
        warning.Inset("Title", 44, 12).Words("air_missile", Theme.Heading, color: Theme.Danger);

        // The rim and icon have a node of their own, so they can blink while the plate, the words
        // and the speaker's node stay on.
        battle.BeLockedUI = warning.Inset("Blink").Rim(Theme.Danger, 2).Node;
        battle.BeLockedUI.Rect("Icon", Anchor.Left, 14, 0, 26, 26).Picture(Icons.Warning, Theme.Danger);
    }

    private static Node Marker(BattleHud hud, string name, string outline)
    {
        var marker = hud.Sights.Centred(name, 56, 56).Hidden();
        marker.Picture(new Icon(name, 48, 48).Stroke(outline, 1.8f), Theme.Danger).Shadowed();
        // Hidden separately from its marker, so showing the marker alone does not yet tell the
        // player to shoot.
        marker.Rect("Shoot", Anchor.Bottom, 0, -18, 90, 16).Hidden().Words("air_shoot", Theme.Caption, color: Theme.Danger)
            .Shadowed();
        return marker;
    }
}
