/*
 * Prepares what the battle needs to announce kills: templates for a feed row, a kill icon and a
 * banner, the nodes they are placed under, and icons for the causes of death. Add only hands these
 * over; the rules make the copies and fill them through the MsgTool, GoodKill and MyKLib
 * components that each template carries. The banners' motion lies in BannerClips, whose clips are
 * named after MyKLib.States.
 */
namespace Flagpoint.Content;

/// <summary>The kill feed, and the icon and the banners for the player's own kills.</summary>
public static class KillPanels
{
    /// <summary>
    /// BannerPitch is the distance between the middles of neighbouring banners.
    /// </summary>
    private const float FeedWidth = 380, BannerPitch = 44;

    /// <summary>A banner pops up in the middle. Later ones push it one place right or left, and then a second.</summary>
    private static readonly ClipSet BannerClips = new(
        new Clip(MyKLib.States[0], 0.3f).Scale("", (0, 2.4f, 2.4f, 1), (0.18f, 0.9f, 0.9f, 1), (0.3f, 1, 1, 1)),
        Slide(1, 1), Slide(2, -1), Slide(3, 2), Slide(4, -2));

    /// <summary>
    /// The parts are given to MsgTool here, so whoever fills a row needs no knowledge of its
    /// layout. A row starts hidden.
    /// </summary>
    private static readonly Template FeedRow = new("Feed row", row =>
    {
        row.Hidden().Add(new UiRect
        {
            AnchorMin = Anchor.TopRight,
            AnchorMax = Anchor.TopRight,
            Pivot = Anchor.TopRight,
            Size = new(FeedWidth, 25),
        });
        // The solid ground begins 130 from the left, just where the shaded tail ends, so together
        // they cover the row with a soft left end.
        row.Enters().Inset("Ground", left: 130).Plate(Theme.Ink.Faded(0.62f), 0);
        row.Column("Tail", Anchor.Left, 0, 130).Shade(Theme.Ink.Faded(0.62f), Edge.Right);
        row.Add(new MsgTool
        {
            s = row.Inset("Killer", right: 146).Text("", Theme.Strong with { Size = 14 }, Anchor.Right).Shadowed(),
            ExtIcon = row.Rect("Weapon", Anchor.Right, -117, 0, 21, 21).Picture(null),
            d = row.Rect("Victim", Anchor.Right, -4, 0, 105, 25)
                .Text("", Theme.Strong with { Size = 14 }, Anchor.Left).Shadowed(),
        });
    });

    /// <summary>
    /// The texts are 200 wide and centred 118 to either side, so each ends 18 from the middle and
    /// leaves room for the skull.
    /// </summary>
    private static readonly Template KillIcon = new("Kill icon", icon =>
    {
        icon.Hidden().Enters(y: -8).Centred("Skull", 18, 18).Picture(Icons.Skull).Shadowed();
        icon.Add(new GoodKill
        {
            hK = icon.Centred("Weapon", 200, 22, x: -118).Text("", Theme.Strong, Anchor.Right).Shadowed(),
            eName = icon.Centred("Victim", 200, 22, x: 118).Text("", Theme.Strong, Anchor.Left).Shadowed(),
            emy = Theme.Danger, frd = Theme.Phosphor,
        });
    });

    private static readonly Template Banner = new("Kill banner", banner =>
    {
        banner.Hidden().Centred("Badge", 42, 42).Picture(Icons.Diamond, Theme.Danger.Faded(0.85f));
        banner.Centred("Skull", 20, 20).Picture(Icons.Skull);
        // The player must hold a clip for each state that MyKLib plays, so a change to the states
        // needs one in BannerClips too.
        banner.Add(new MyKLib { anim = banner.Add(new ClipPlayer(BannerClips)) });
    });

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        (battle.BlueColor, battle.RedColor) = (Theme.US, Theme.RU);
        (battle.MsgToolObj, battle.KIconObj, battle.MyKObj, battle.msgInitV) = (FeedRow, KillIcon, Banner, Vector3.One);
        // A height of 112 holds four rows of 25 with gaps of 3, which come to 109.
        battle.MsgNode = hud.Readouts.Rect("Kill feed", Anchor.TopRight, -Theme.Margin, -16, FeedWidth, 112).FlowsDown(3);
        battle.KIconNode = hud.Readouts.Centred("Kill icons", 0, 0, y: -118);
        battle.MyKNode = hud.Readouts.Centred("Kill banners", 0, 0, y: -228);
        // Follows the order of ExtensionCodes, so an icon's index is that of its code. Reordering
        // one without the other would show wrong weapons.
        battle.extIcons = [.. kx_TouchHelper.ExtensionCodes.Select(IconOf)];
        battle.DefTM = Icons.Bullet;
    }

    /// <summary>
    /// Starts one place nearer the middle than it ends: to 2 runs from 44 to 88, and to -1 from 0
    /// to -44. Each slide thus begins where the last one on its side stopped, and the third state
    /// continues from the first.
    /// </summary>
    private static Clip Slide(int move, int to) =>
        new Clip(MyKLib.States[move], 0.25f)
            .Move("", (0, (to - Math.Sign(to)) * BannerPitch, 0, 0), (0.25f, to * BannerPitch, 0, 0));

    /// <summary>
    /// The match is exact, case included, and any unlisted code gets the bullet.
    /// </summary>
    private static Icon IconOf(string extension) => extension switch
    {
        "HS" => Icons.Headshot,
        "CD" => Icons.Knife,
        "Bomb" => Icons.Grenade,
        "Bomb-WY" => Icons.Blast,
        "Bomb-LR" => Icons.Flame,
        "LYD" => Icons.Drone,
        "AGM-142" => Icons.CruiseMissile,
        "JDAM" => Icons.GuidedBomb,
        "TANK-P" => Icons.Shell,
        "APC-P" => Icons.Cannon,
        "Jgun-1" => Icons.Rounds,
        "Jgun" => Icons.RotaryGun,
        "MGun" => Icons.MachineGun,
        "Missile" => Icons.Missile,
        "Rocket" => Icons.Rocket,
        _ => Icons.Bullet,
    };
}
