namespace Flagpoint.Content;

/// <summary>The pieces that the helicopters have in common.</summary>
public static class HelicopterParts
{
    public static Paint Glass => Paint.Glass(0x27455A);

    public static Paint Dark => Paint.Metal(0x24272A, 0.3f);

    /// <summary>A slab-sided cut through a hull or a canopy, with chamfered corners.</summary>
    public static Section Slab(float z, float halfWidth, float bottom, float top, float shoulder = 0.55f) => Section.Half(
        z,
        (0, bottom),
        (halfWidth * 0.7f, bottom),
        (halfWidth, float.Lerp(bottom, top, 0.22f)),
        (halfWidth * 0.97f, float.Lerp(bottom, top, 0.7f)),
        (halfWidth * shoulder, top),
        (0, top));

    extension(Shape shape)
    {
        /// <summary>An engine pod with a dark intake and exhaust, along z.</summary>
        public Shape Nacelle(Paint paint, float x, float y, float front, float back, float radius) => shape
            .Paint(paint)
            .Lathe([(back, radius * 0.7f), (back + 0.7f, radius), (front - 0.4f, radius), (front, radius * 0.8f)], 10, x, y)
            .Fine(near => near
                .Paint(Dark).Rod((x, y, front - 0.1f), (x, y, front + 0.02f), radius * 0.66f)
                .Cone((x, y, back + 0.3f), (x + radius * 0.6f, y, back - 0.45f), radius * 0.62f, radius * 0.52f), 1);

        public Shape RocketPod(Paint paint, Vector3 mouth) => shape.At(mouth, pod => pod
            .Paint(paint.Shaded(0.8f)).Lathe([(-1.7f, 0.2f), (-1.5f, 0.25f), (-0.1f, 0.25f), (0, 0.22f)], 10)
            .Fine(near => near
                .Box((0, 0.33f, -0.8f), (0.09f, 0.3f, 0.9f))
                .Paint(Dark).Around(6, (0, 0, 1), tube => tube.Rod((0.13f, 0, -0.02f), (0.13f, 0, 0.01f), 0.05f, 5))));

        /// <summary>Four missiles around a rail.</summary>
        public Shape MissileRack(Vector3 front) => shape.Fine(
            near => near.At(front, rack => rack
                .Paint(Dark).Box((0, 0.1f, -0.9f), (0.1f, 0.7f, 0.9f))
                .Mirror(side => side.Row(2, (0, -0.28f, 0), missile => missile
                    .Paint(0x2E3327).Lathe([(-1.65f, 0.09f), (-0.16f, 0.09f), (0, 0.02f)], 6, 0.16f, 0.1f)
                    .Fine(band => band.Paint(0xC9A92E).Rod((0.16f, 0.1f, -0.45f), (0.16f, 0.1f, -0.38f), 0.095f, 6))))),
            1);

        /// <summary>A leg from the hull down to a wheel that stands on the ground at (x, z).</summary>
        public Shape Leg(Xyz from, float x, float z, float radius) => shape.Fine(
            near => near
                .Paint(Paint.Metal(0x6C7174)).Rod(from, (x, radius, z), 0.065f, 6)
                .Paint(0x18191A).Rod((x - radius * 0.33f, radius, z), (x + radius * 0.33f, radius, z), radius, 12)
                .Fine(hub => hub.Paint(0x80868A)
                    .Rod((x - radius * 0.36f, radius, z), (x + radius * 0.36f, radius, z), radius * 0.45f)),
            1);

        /// <summary>A five-pointed star on the right side of the hull.</summary>
        public Shape Star(Xyz centre, float radius, Paint paint) =>
            shape.Fine(near => near.At(centre, star => star.Paint(paint).Side(0.02f, Outline.Star(radius))));
    }
}
