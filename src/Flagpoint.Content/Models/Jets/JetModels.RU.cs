/*
 * Builds two jets as properties that make their model on the first read and return the same one
 * afterwards. A recipe draws the hull: what goes through Camouflaged is recoloured vertex by
 * vertex, and what is added after it, such as nozzles, stores and insignia, keeps its own paint.
 * The initialiser then gives the canopy, the cockpit and the places where things attach, measured
 * from the centre of mass, with +x for the right side. Those places repeat the recipe's numbers by
 * hand, so a wing, fin or nozzle moved in one must be moved in the other.
 */
using static Flagpoint.Content.JetParts;

namespace Flagpoint.Content;

public static partial class JetModels
{
    /// <summary>A drooping nose on an arched neck, two engines slung wide apart, upright fins and a sting between them.</summary>
    public static JetModel Su27 => field ??= new(Hull(s => s
        .Camouflaged(0x9CC0D6, 0x5483AC, 0xB9D2E0, body => body
            .Loft(
                Section.Oval(-9.6f, 0.15f, 0.15f), Section.Oval(-7, 0.7f, 0.5f), Section.Oval(-3, 1.4f, 0.85f, 0.15f),
                Section.Oval(0.5f, 1.6f, 1.3f, 0.35f), Section.Oval(4, 1.4f, 1.6f, 0.55f), Section.Oval(6.6f, 1.3f, 1.4f, 0.35f),
                Section.Oval(8.6f, 1.1f, 1.1f, 0.1f))
            .Mirror(side => side
                .Wing(
                    new((0.3f, 0.2f, 7.2f), 13.8f, 0.5f), new((1.1f, 0.18f, 3.8f), 10.4f, 0.45f),
                    new((2.2f, 0.15f, 1.3f), 7.6f, 0.32f))
                .Wing(
                    new((2.2f, 0.15f, 1.3f), 5, 0.3f), new((4.7f, 0.08f, -0.9f), 3.4f, 0.19f), new((7.2f, 0, -3.2f), 1.7f, 0.08f))
                .Wing(new((2, -0.1f, -5.2f), 2.9f, 0.16f), new((4.9f, -0.15f, -7.7f), 1.1f, 0.05f))
                .Wing(new((2.1f, 0.2f, -2.9f), 3.7f, 0.2f), new((2.1f, 3.5f, -5.6f), 1.4f, 0.08f))
                .Wing(new((2.1f, 0, -4.4f), 2, 0.08f), new((2.15f, -0.9f, -5.3f), 1.1f, 0.04f))
                .At((1.2f, 0, 0), duct => duct.Loft(
                    Section.Oval(-6.8f, 1.25f, 1.25f, -0.15f), Section.Oval(-3, 1.35f, 1.4f, -0.2f),
                    Section.Oval(0, 1.1f, 1.05f, -0.55f, 0.6f), Section.Oval(2.4f, 1, 0.9f, -0.55f, 0.85f)))))
        .Paint(0xE2E5E2)
        .At((0, 0.1f, 8.6f), (7, 0, 0), nose => nose.Lathe([(-0.1f, 0.56f), (1.3f, 0.4f), (2.6f, 0.03f), (3.3f, 0.015f)]))
        .Mirror(side => side
            .Wing(new((2.1f, 3.5f, -5.6f), 1.4f, 0.08f), new((2.1f, 3.9f, -5.95f), 0.7f, 0.05f))
            .Mouth((1.2f, -0.55f, 2.4f), 0.88f, 0.78f, 0.85f).Nozzle(new(1.2f, -0.15f, -8), 0.54f)
            .At((7.3f, -0.05f, -3.6f), MunitionModels.AirMissileShape)
            .Paint(0x9CC0D6).Store(new(4.2f, -0.45f, -1.8f), MunitionModels.AirMissileShape)
            .Insignia(Side.RU, (5.5f, 0.13f, -2.9f), 0.6f).Insignia(Side.RU, (2.17f, 2, -5.4f), 0.5f, roll: 90))))
    {
        // The hinges below lie on the trailing edges of the wings drawn above, where a wing
        // section gives its leading edge and then its chord. The aileron starts at x = 3.5, which
        // is 0.52 of the way from the section at 2.2 to the one at 4.7: the leading edge is at z =
        // 0.16 and the chord is 4.17, so the trailing edge is at -4.01, entered as -4. FinTop sits
        // just above the middle of the fin's tip, and Nozzle equals the mouth passed to the Nozzle
        // call.
        Canopy = Bubble(0x24384A, 4.2f, 8.1f, sill: 0.95f, height: 0.72f),
        Height = 2.3f,
        Cockpit = () => CockpitModels.Su27,
        Eye = new(0, 1.6f, 6.3f),
        Aileron = new((3.5f, 0.11f, -4), (7, 0, -4.85f)),
        Elevator = new((2.2f, -0.1f, -8.15f), (4.9f, -0.15f, -8.8f)),
        WingTip = new(7.2f, 0.1f, -3.5f),
        FinTop = new(2.1f, 3.95f, -6.3f),
        NoseLeg = new(0, -0.3f, 4.8f),
        MainLeg = new(2.1f, -0.1f, -0.5f),
        Nozzle = new(1.2f, -0.15f, -8),
        Gun = new(0.85f, 0.45f, 6),
        InnerPylon = new(3, -0.7f, 0),
        OuterPylon = new(4.2f, -0.6f, 0),
    };

    /// <summary>Stubby, with shoulder wings full of stores, an engine along each flank and one tall fin.</summary>
    public static JetModel Su25 => field ??= new(Hull(s => s
        .Camouflaged(0x8C8257, 0x4C5D3A, 0x8FB2C6, body => body
            .Loft(
                Section.Oval(-7.4f, 0.35f, 0.4f, 0.4f), Section.Oval(-4.5f, 0.9f, 1, 0.25f),
                Section.Oval(-1, 1.3f, 1.6f, 0.1f, 0.5f),
                Section.Oval(2.8f, 1.25f, 1.8f, 0.15f, 0.5f), Section.Oval(4.9f, 1.1f, 1.3f, -0.1f, 0.5f),
                Section.Oval(6.4f, 0.7f, 0.65f, -0.35f, 0.3f), Section.Oval(7.1f, 0.35f, 0.22f, -0.45f, 0.3f))
            .Wing(new((0, 0.6f, -3.7f), 3.3f, 0.22f), new((0, 3.2f, -5.8f), 1.1f, 0.1f))
            .Mirror(side => side
                .Wing(
                    new((0.5f, 0.55f, 1.7f), 3.5f, 0.38f), new((3.8f, 0.4f, 0.5f), 2.3f, 0.25f),
                    new((7, 0.25f, -0.6f), 1.2f, 0.13f))
                .Wing(new((0.1f, 0.6f, -5.2f), 1.8f, 0.14f), new((2.35f, 0.8f, -6.1f), 0.9f, 0.06f))
                .Ball((7.1f, 0.25f, -1.2f), (0.17f, 0.12f, 1), 8)
                .At((1.05f, -0.25f, 0), duct => duct.Loft(
                    Section.Oval(-3, 0.95f, 0.95f), Section.Oval(-0.5f, 1.15f, 1.25f), Section.Oval(2.3f, 0.85f, 1.1f)))))
        .Paint(0x2A2C2E).Fine(probes => probes.Mirror(side => side.Rod((0.2f, -0.35f, 6.8f), (0.2f, -0.35f, 8), 0.025f, 4)))
        .Mirror(side => side
            .Mouth((1.05f, -0.25f, 2.3f), 0.7f, 0.95f).Nozzle(new(1.05f, -0.25f, -3.9f), 0.4f)
            .Paint(0x8FB2C6).Store(new(2.5f, -0.2f, -0.1f), MunitionModels.BombShape)
            .Store(new(3.6f, -0.2f, -0.3f), MunitionModels.RocketPodShape)
            .Store(new(4.7f, -0.2f, -0.6f), MunitionModels.RocketPodShape)
            .Insignia(Side.RU, (5.7f, 0.41f, -0.9f), 0.45f).Insignia(Side.RU, (0.08f, 1.9f, -5.7f), 0.5f, roll: 90))))
    {
        // Here the wing's trailing edge is straight, because leading edge minus chord comes to the
        // same z at each section: 1.7 - 3.5, 0.5 - 2.3 and -0.6 - 1.2 are all -1.8. Both ends of
        // the aileron therefore share that z, and the elevator's share -7 in the same way;
        // changing one chord alone would part flap from wing. The probes reach z = 8, beyond the
        // fuselage's 7.1, and count towards JetModel's Nose, which measures the finest hull.
        Canopy = Bubble(0x24384A, 2.7f, 5.3f, sill: 0.65f, height: 0.65f, width: 0.85f),
        Height = 2,
        Cockpit = () => CockpitModels.Su25,
        Eye = new(0, 1.3f, 4),
        Aileron = new((3.8f, 0.4f, -1.8f), (6.8f, 0.26f, -1.8f)),
        Elevator = new((0.3f, 0.62f, -7), (2.35f, 0.8f, -7)),
        WingTip = new(7.25f, 0.25f, -1),
        FinTop = new(0, 3.25f, -6.3f),
        NoseLeg = new(0, -0.6f, 3.8f),
        MainLeg = new(1.4f, -0.7f, -0.5f),
        Nozzle = new(1.05f, -0.25f, -3.9f),
        Gun = new(0, -0.7f, 6.2f),
        InnerPylon = new(2.5f, -0.5f, 0),
        OuterPylon = new(3.6f, -0.3f, 1),
    };
}
