/*
 * Holds the line drawings for the ground sights and for the dashboard's plan as icons, built once
 * and shared. The sights go through Draw, which strokes one path twice, a wide dark line under a
 * thin one, so that both always match. The two plans use the icon's default grid instead and are
 * meant to lie on top of each other.
 */
namespace Flagpoint.Content;

/// <summary>The gunner sights, each on a grid of 400 with the aim point in its middle.</summary>
public static class GunnerReticles
{
    /// <summary>
    /// The paths contain literal coordinates, so this value cannot change without redrawing them:
    /// 200, 200 is the middle just because the grid is 400.
    /// </summary>
    private const float Size = 400;

    /// <summary>A boxed dot between lead marks.</summary>
    public static Icon UsTank { get; } = Draw(nameof(UsTank),
        Icon.Circle(200, 200, 4) + "M60 200h110M230 200h110M200 130v45M200 225v90M140 193v14M260 193v14M100 190v20M300 190v20"
        + "M60 186v28M340 186v28M188 250h24M182 280h36M176 315h48M20 90V50h50M380 90V50h-50M20 310v40h50M380 310v40h-50");

    /// <summary>A row of chevrons over a ranging curve.</summary>
    public static Icon RuTank { get; } = Draw(nameof(RuTank),
        "M186 222l14-22 14 22M200 228v110M142 210l8-10 8 10M242 210l8-10 8 10M92 210l8-10 8 10M292 210l8-10 8 10M42 210l8-10 8 10"
        + "M342 210l8-10 8 10M175 200v7M225 200v7M125 200v7M275 200v7M192 260h16M192 295h16M240 330h120M240 285q40 32 120 37"
        + "M240 285v-7M270 304v-7M305 315v-7M360 322v-7");

    /// <summary>
    /// The side lines stop at 182 and 218, leaving 18 free around the dot. The upper tick starts at
    /// 154, which is on the ring of radius 46.
    /// </summary>
    public static Icon UsApc { get; } = Draw(nameof(UsApc),
        Icon.Circle(200, 200, 1.5f) + Icon.Circle(200, 200, 46) + "M90 200h92M218 200h92M200 218v70M200 154v16"
        + "M192 262h16M186 288h28M70 150l-20 20v60l20 20M330 150l20 20v60l-20 20");

    /// <summary>
    /// The chevron's tip lands on the aim point: 190 + 10 and 214 - 14 give 200, 200. The arc of
    /// radius 148 has its centre very close to that point too, so its top is near 52, where the
    /// short tick begins.
    /// </summary>
    public static Icon RuApc { get; } = Draw(nameof(RuApc),
        "M190 214l10-14 10 14M70 200h105M225 200h105M200 222v100M110 194v12M150 194v12M250 194v12M290 194v12"
        + "M190 245h20M184 270h32M178 296h44M172 322h56M95 95a148 148 0 0 1 210 0M200 52v14");

    public static Icon MachineGun { get; } = Draw(nameof(MachineGun),
        Icon.Circle(200, 200, 1.5f) + Icon.Circle(200, 200, 26) + "M160 200h26M214 200h26M200 214v26");

    /// <summary>
    /// The long lines end at 190 and resume at 210, so the target stays visible at the aim point.
    /// </summary>
    public static Icon AntiTank { get; } = Draw(nameof(AntiTank),
        "M20 200h170M210 200h170M200 60v130M200 210v130M170 182v-12h12M230 182v-12h-12M170 218v12h12M230 218v12h-12"
        + "M80 190v20M320 190v20M190 100h20M190 300h20");

    /// <summary>
    /// Ticks start on the rings and run inward: 200 - 165 = 35 for the outer and 200 - 70 = 130 for
    /// the inner.
    /// </summary>
    public static Icon AntiAir { get; } = Draw(nameof(AntiAir),
        Icon.Circle(200, 200, 3) + Icon.Circle(200, 200, 70) + Icon.Circle(200, 200, 165) + "M35 200h40M325 200h40"
        + "M200 35v40M200 325v40M130 200h40M230 200h40M200 130v40M200 230v40");

    /// <summary>A hull from above, its nose up.</summary>
    public static Icon HullPlan { get; } = new Icon(nameof(HullPlan)).Stroke("M7 6l5-2 5 2v14H7z", 0.9f)
        .Fill("M4.5 6h2v14h-2zM17.5 6h2v14h-2z");

    /// <summary>
    /// Centred on x = 12 like the hull, so the barrel points along the hull's middle line when
    /// neither is turned.
    /// </summary>
    public static Icon TurretPlan { get; } = new Icon(nameof(TurretPlan)).Fill("M10.5 9h3l1.5 2v5H9v-5zM11.4 0h1.2v9h-1.2z");

    /// <summary>A dark edge keeps the lines readable against the sky.</summary>
    internal static Icon Draw(string name, string path) =>
        new Icon(name, Size, Size).Stroke(path, 3.4f, Color.Hex(0x000000, 0.45f)).Stroke(path, 1.5f);
}
