/*
 * Draws the hull of a helicopter with one tall mast, and its canopy as a shape of its own. The
 * canopy fills the opening in front of the hull's cockpit wall, so a change to either outline has
 * to be carried to the other. Gun, pod and rack positions are read from Ka52.
 */
using static Flagpoint.Content.HelicopterParts;

namespace Flagpoint.Content;

public static partial class HelicopterModels
{
    /// <summary>
    /// Ka52 has to exist before this runs. Pods and racks are drawn inside Mirror and appear on
    /// both sides, while the gun and its housing are drawn outside it and stay on one.
    /// </summary>
    private static void Ka52Hull(Shape shape)
    {
        var slate = Paint.Metal(0x454D52, 0.25f);
        // The top falls from 2.62 to 1.85 between z 1.95 and 2, just where the canopy begins. The
        // nose loft starts at 4.15, 0.05 inside the fuselage's end, which keeps the joint closed.
        shape.Paint(slate)
            .Loft(
                Slab(-8.5f, 0.12f, 1.75f, 2.05f), Slab(-4.6f, 0.42f, 1.25f, 2.25f), Slab(-1.8f, 0.72f, 0.8f, 2.65f),
                Slab(0.2f, 0.8f, 0.7f, 2.95f), Slab(1.95f, 0.86f, 0.7f, 2.62f, 0.7f), Slab(2, 0.86f, 0.7f, 1.85f, 0.9f),
                Slab(4.2f, 0.76f, 0.8f, 1.7f, 0.8f))
            .Wing(new((0, 2, -6.4f), 2.1f, 0.22f), new((0, 4, -7.6f), 0.95f, 0.1f))
            .Paint(slate.Shaded(0.7f))
            .Loft(Section.Oval(4.15f, 1.52f, 0.94f, 1.25f, 0.4f), Section.Oval(5.1f, 1.1f, 0.68f, 1.2f, 0.2f),
                Section.Oval(5.7f, 0.5f, 0.32f, 1.15f), Section.Oval(5.85f, 0, 0, 1.15f))
            .Paint(Dark).Cone((0, 2.9f, 0), (0, 5.15f, 0), 0.25f, 0.13f)
            .Fine(near => near.Around(3, (0, 1, 0), link => link.Rod((0.32f, 3, 0), (0.28f, 4.8f, 0), 0.025f, 4)))
            .Mirror(side => side
                .Nacelle(slate, 0.98f, 2.42f, 1.45f, -1.7f, 0.5f)
                .Paint(slate)
                .Wing(new((0.6f, 1.78f, 0.45f), 1.55f, 0.22f), new((3.5f, 1.75f, 0.25f), 1.1f, 0.12f))
                .Ball((3.55f, 1.75f, -0.3f), (0.17f, 0.19f, 0.95f), 8)
                .Wing(new((0, 1.85f, -5.3f), 1, 0.11f), new((1.55f, 1.85f, -5.4f), 0.8f, 0.07f))
                .Side(0.06f, [(-5.3f, 1.85f), (-5.8f, 2.6f), (-6.25f, 2.6f), (-6.25f, 1.35f), (-5.7f, 1.35f)], x: 1.56f)
                .RocketPod(slate, Ka52.RocketPod).MissileRack(Ka52.MissileRack)
                .Leg((0.7f, 1, -0.9f), 1.3f, -1.2f, 0.34f)
                .Star((0.1f, 2.9f, -7.55f), 0.36f, 0xC8281E))
            .Leg((0, 0.85f, 3.6f), 0, 3.5f, 0.22f)
            .Fine(
                near => near
                    .Paint(Dark).Box((0.92f, 1, 0.9f), (0.32f, 0.36f, 1.5f), 0.06f).Rod((0.95f, 0.95f, 1.5f), Ka52.Gun, 0.05f, 6)
                    .Paint(0x9AA0A2).Ball((0, 0.68f, 4.5f), 0.3f, 10),
                1);
    }

    /// <summary>
    /// The spine lies on the centre line and is drawn once, while the hoop is half an arch that
    /// Mirror completes. The hoop's corner at 0.55 comes from the half width 0.76 times 0.72, so
    /// the pipes have to follow any change to the sections.
    /// </summary>
    private static void Ka52Canopy(Shape shape) => shape
        .Paint(Glass).Flat()
        .Loft(Slab(1.98f, 0.8f, 1.6f, 2.6f, 0.72f), Slab(3.2f, 0.76f, 1.6f, 2.5f, 0.72f), Slab(4.15f, 0.62f, 1.5f, 1.74f, 0.72f))
        .Fine(near => near.Paint(0x363D41)
            .Pipe(0.05f, [(0, 2.6f, 1.98f), (0, 2.5f, 3.2f), (0, 1.74f, 4.15f)], 4)
            .Mirror(side =>
                side.Pipe(0.04f, [(0.77f, 1.78f, 3.2f), (0.745f, 2.23f, 3.2f), (0.55f, 2.5f, 3.2f), (0, 2.5f, 3.2f)], 4)));
}
