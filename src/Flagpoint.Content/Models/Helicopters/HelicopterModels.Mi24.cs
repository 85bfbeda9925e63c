/*
 * Draws one helicopter in two recipes, the solid hull and its glass, which the Mi24 property hands
 * to HelicopterModel. In its frame +z points to the nose, +x to the mirrored side's master copy,
 * and y counts up from the ground, since the wheels stand on y = 0. Gun, weapons and tail rotor
 * are drawn at the places that the same property gives.
 */
using static Flagpoint.Content.HelicopterParts;

namespace Flagpoint.Content;

public static partial class HelicopterModels
{
    /// <summary>
    /// Reads Mi24 while drawing, so it must not run until that getter has stored its model. Run
    /// from within the constructor, it would find the field still null and start another model,
    /// without end.
    /// </summary>
    private static void Mi24Hull(Shape shape)
    {
        // The belly is a shallow loft sunk into the sand body. At z = 0 the body reaches down to
        // 1.65 - 2.15 / 2 = 0.575 and the belly to 0.78 - 0.55 / 2 = 0.505, so it shows by 0.07.
        var (sand, green, belly) = (Paint.Metal(0xA39366, 0.15f), Paint.Metal(0x5A6540, 0.15f), Paint.Metal(0x8FAAB8, 0.15f));
        shape.Paint(sand)
            .Loft(
                Section.Oval(-9.7f, 0.36f, 0.45f, 2.35f), Section.Oval(-4.6f, 0.85f, 1.05f, 2.05f),
                Section.Oval(-2.6f, 1.6f, 2, 1.7f, 0.3f), Section.Oval(0, 1.75f, 2.15f, 1.65f, 0.45f),
                Section.Oval(2.8f, 1.62f, 2.1f, 1.62f, 0.45f), Section.Oval(3.3f, 1.5f, 1.5f, 1.33f, 0.4f),
                Section.Oval(5.4f, 1.2f, 1.05f, 1.2f, 0.3f), Section.Oval(6.4f, 0.7f, 0.6f, 1.15f),
                Section.Oval(6.65f, 0, 0, 1.15f))
            .Paint(belly)
            .Loft(Section.Oval(-2.9f, 0.9f, 0.3f, 0.95f), Section.Oval(0, 1.62f, 0.55f, 0.78f, 0.4f),
                Section.Oval(3.2f, 1.42f, 0.5f, 0.78f, 0.4f), Section.Oval(5.6f, 0.7f, 0.3f, 0.82f))
            .Paint(green)
            .Loft(Section.Oval(-4, 0.3f, 0.3f, 2.6f), Section.Oval(-1.6f, 1.15f, 1.1f, 2.95f, 0.3f),
                Section.Oval(0.7f, 1.1f, 1.35f, 3.1f, 0.3f), Section.Oval(1.3f, 0.6f, 0.7f, 3.35f))
            .Wing(new((0, 2.2f, -8.7f), 1.4f, 0.3f), new((0, 4.2f, -10.1f), 0.85f, 0.2f))
            .Paint(Dark).Cone((0, 3.6f, 0), (0, 4.3f, 0), 0.3f, 0.14f)
            .Mirror(side => side
                .Nacelle(green, 0.42f, 3, 2.9f, -0.2f, 0.44f)
                .Paint(sand).Fine(near => near.Ball((0.42f, 3, 2.95f), 0.27f, 8))
                .Paint(green)
                .Wing(new((0.7f, 1.95f, 0.1f), 1.6f, 0.26f), new((3.25f, 1.42f, -0.2f), 1, 0.14f))
                .Side(0.08f, [(-0.2f, 1.45f), (-1.2f, 1.45f), (-1.1f, 0.8f), (-0.4f, 0.8f)], x: 3.25f)
                .Wing(new((0, 2.35f, -8.4f), 0.85f, 0.1f), new((1.6f, 2.35f, -8.55f), 0.55f, 0.06f))
                .RocketPod(sand, Mi24.RocketPod).MissileRack(Mi24.MissileRack)
                .Leg((0.75f, 1, -1.3f), 1.45f, -1.6f, 0.36f)
                .Fine(near => near.Paint(Glass)
                    .Row(3, (0, 0, 0.72f), window => window.Box((0.83f, 1.95f, 0.6f), (0.06f, 0.36f, 0.42f), 0.02f)))
                .Star((0.64f, 1.9f, -3.55f), 0.38f, 0xC8281E))
            .Leg((0, 0.8f, 3.7f), 0, 3.6f, 0.25f)
            .Fine(
                near => near
                    .Paint(Dark).Ball((0, 0.72f, 5.95f), 0.32f, 8).Rod((0, 0.62f, 6), Mi24.Gun, 0.06f, 6)
                    .Rod((0.25f, 1.6f, 5.9f), (0.25f, 1.75f, 7.7f), 0.02f, 4)
                    .Rod((0, 3.9f, -10.5f), Mi24.SecondRotor.Hub, 0.13f, 6),
                1);
    }

    /// <summary>
    /// Shares the hull's frame. The balls overlap along z, and Mi24's Eye lies 0.5 above the centre
    /// of the rear one.
    /// </summary>
    private static void Mi24Canopy(Shape shape) => shape
        .Paint(Glass).Ball((0, 2.1f, 3.7f), (0.56f, 0.8f, 1.1f), 12).Ball((0, 1.6f, 5.3f), (0.5f, 0.66f, 0.98f), 12);
}
