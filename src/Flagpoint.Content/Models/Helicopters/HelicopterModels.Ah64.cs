/*
 * Draws a helicopter's hull and, separately, its canopy, with z pointing forward. The canopy sits
 * in the cockpit opening that the hull leaves, so the two methods have to be changed together.
 * Weapon positions and the tail rotor's hub are read from Ah64.
 */
using static Flagpoint.Content.HelicopterParts;

namespace Flagpoint.Content;

public static partial class HelicopterModels
{
    /// <summary>
    /// Ah64 has to exist before this runs, as its points are read while drawing. The gun barrel and
    /// the tail rotor's shaft end at those points and follow them when they move.
    /// </summary>
    private static void Ah64Hull(Shape shape)
    {
        var olive = Paint.Metal(0x4A5540, 0.2f);
        // The top drops from 3.05 to 2.15 between z 1.25 and 1.3, which makes the wall that the
        // canopy's back meets at 1.28.
        shape.Paint(olive)
            .Loft(
                Slab(-9.5f, 0.13f, 1.45f, 1.85f), Slab(-4.4f, 0.36f, 1.2f, 2.1f), Slab(-2.4f, 0.6f, 0.85f, 2.6f),
                Slab(-0.9f, 0.64f, 0.75f, 3.05f), Slab(1.25f, 0.62f, 0.72f, 3.05f), Slab(1.3f, 0.62f, 0.72f, 2.15f, 0.9f),
                Slab(3.2f, 0.56f, 0.78f, 1.9f, 0.9f), Slab(4.5f, 0.46f, 0.95f, 1.75f, 0.8f), Slab(5.2f, 0.3f, 1.15f, 1.55f))
            .Wing(new((0, 1.6f, -7.9f), 1.6f, 0.24f), new((0, 3.9f, -8.8f), 0.9f, 0.16f))
            .Cone((0, 3, 0), (0, 4.3f, 0), 0.24f, 0.1f).Ball((0, 4.5f, 0), (0.62f, 0.26f, 0.62f))
            .Mirror(side => side
                .Paint(olive.Shaded(0.92f))
                .At((0.68f, 0, 0), cheek => cheek.Loft(
                    Slab(-1.6f, 0.1f, 0.95f, 1.4f), Slab(0.9f, 0.36f, 0.75f, 1.5f), Slab(3.3f, 0.34f, 0.8f, 1.5f),
                    Slab(4.2f, 0.05f, 1.05f, 1.35f)))
                .Paint(olive)
                .Wing(new((0.5f, 1.78f, 0.75f), 1.35f, 0.22f), new((2.6f, 1.7f, 0.55f), 0.9f, 0.12f))
                .Wing(new((0, 1.6f, -8.9f), 1, 0.12f), new((1.7f, 1.6f, -9), 0.75f, 0.07f))
                .Nacelle(olive, 1.03f, 2.42f, 0.35f, -2.5f, 0.48f)
                .RocketPod(olive, Ah64.RocketPod).MissileRack(Ah64.MissileRack)
                .Leg((0.8f, 0.95f, 2.2f), 1.05f, 1.5f, 0.33f)
                .Star((0.43f, 1.65f, -3.9f), 0.3f, 0xD8DCD8))
            .Leg((0, 1.5f, -8.5f), 0, -9.1f, 0.18f)
            .Fine(
                near => near
                    .Paint(Dark).Rod((-0.48f, 1.25f, 5.3f), (0.48f, 1.25f, 5.3f), 0.3f, 10).Ball((0, 1.68f, 5.15f), 0.2f, 8)
                    .Box((0, 0.58f, 3.1f), (0.34f, 0.42f, 0.6f), 0.05f).Rod((0, 0.45f, 3.2f), Ah64.Gun, 0.045f, 6)
                    .Rod((0, 3.5f, -9.1f), Ah64.SecondRotor.Hub, 0.12f, 6)
                    .Paint(Glass).Mirror(side => side.Rod((0.27f, 1.25f, 5.5f), (0.27f, 1.25f, 5.62f), 0.14f)),
                1);
    }

    /// <summary>
    /// The lower edges lie at least 0.15 below the hull's top, so no gap shows along the rim. Frame
    /// pipes run about 0.01 outside the glass: half width 0.57 times 0.7 at the top gives 0.40, and
    /// the pipe is at 0.41. Hoops end at x = 0, where Mirror joins the halves.
    /// </summary>
    private static void Ah64Canopy(Shape shape) => shape
        .Paint(Glass).Flat()
        .Loft(Slab(1.28f, 0.57f, 1.9f, 3.03f, 0.7f), Slab(2.5f, 0.55f, 1.8f, 2.95f, 0.7f), Slab(3.55f, 0.5f, 1.7f, 2.5f, 0.7f),
            Slab(4.4f, 0.4f, 1.6f, 1.8f, 0.7f))
        .Fine(near => near.Paint(0x3E4836).Mirror(side => side
            .Pipe(0.035f, [(0.41f, 3.04f, 1.28f), (0.39f, 2.96f, 2.5f), (0.36f, 2.51f, 3.55f), (0.29f, 1.81f, 4.4f)], 4)
            .Pipe(0.035f, [(0.57f, 2, 2.5f), (0.545f, 2.6f, 2.5f), (0.39f, 2.96f, 2.5f), (0, 2.96f, 2.5f)], 4)
            .Pipe(0.03f, [(0.52f, 1.85f, 3.55f), (0.495f, 2.26f, 3.55f), (0.36f, 2.51f, 3.55f), (0, 2.51f, 3.55f)], 4)));
}
