/*
 * Draws a track in three stages, each a third of a link further on, so that showing them in turn
 * makes it run. Build takes the closed loop from Path, has Band lay the belt and cleats along it,
 * and sets the wheels inside, turned to suit the stage.
 */
namespace Flagpoint.Content;

/// <summary>A tank's track with its wheels, about x = 0.</summary>
internal static class TrackModels
{
    public const float LinkLength = 0.3f;

    private const int Stages = 3;
    private const float Width = 0.6f, Thickness = 0.07f, EndRadius = 0.33f, EndHeight = 0.72f;

    /// <param name="reach">Metres from the middle to the idler, and to the sprocket.</param>
    public static Model[] Build(Livery livery, int roadWheels, float wheelRadius, float reach) =>
    [
        .. Enumerable.Range(0, Stages).Select(stage => HullFittings.Levels(s =>
        {
            var path = Path(reach);
            // The coarsest level is one solid silhouette without cleats or wheels, so the stages
            // look alike there.
            if (s.Detail == 2)
            {
                s.Paint(Livery.Rubber).Side(Width, [.. path.Select(point => (Corner)point)]);
                return;
            }

            Band(s, path, (float)stage / Stages);
            // The cross on a wheel repeats every 90 degrees, so turns of 0, 30 and 60 lead
            // smoothly back to 0.
            var (first, turn) = (reach - 0.85f, 90f * stage / Stages);
            // Needs at least two road wheels: with one, the position becomes 0 / 0, which is not a
            // number.
            for (var i = 0; i < roadWheels; i++)
            {
                RoadWheel(s, livery, (0, wheelRadius + Thickness, first - 2 * first * i / (roadWheels - 1)), wheelRadius, turn);
            }

            foreach (var end in new[] { -reach, reach }) RoadWheel(s, livery, (0, EndHeight, end), EndRadius - 0.03f, turn);
        })),
    ];

    /// <summary>Points of (z, y) in the direction that the links run: forward along the top.</summary>
    private static Vector2[] Path(float reach)
    {
        Vector2[] front =
        [
            .. new[] { 90, 40, -10, -60 }
                .Select(angle => new Vector2(reach + Num.Cos(angle) * EndRadius, EndHeight + Num.Sin(angle) * EndRadius)),
            new(reach - 0.75f, Thickness / 2),
        ];
        return [.. front, .. Enumerable.Reverse(front).Select(point => point with { X = -point.X })];
    }

    private static void Band(Shape shape, Vector2[] path, float stage)
    {
        var nextCleat = stage * LinkLength;
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (Lifted(path[i]), Lifted(path[(i + 1) % path.Length]));
            shape.Paint(Paint.Rough(0x2E2B28)).Beam(from, to, Width, Thickness);
            // nextCleat is a distance along the current segment, and the remainder carries into
            // the next, so the spacing holds round corners. Starting at 0.1 on a segment of 0.5,
            // cleats fall at 0.1 and 0.4, and the next at 0.2 of the following segment.
            for (; nextCleat < from.DistanceTo(to); nextCleat += LinkLength)
            {
                var cleat = Vec.Approach(from, to, nextCleat);
                // The last segment closes the loop along the top, from the rear end to the front.
                var isUnderFender = i == path.Length - 1;
                if (shape.Detail > 0 || isUnderFender) continue;
                shape.Paint(Paint.Metal(0x55504A, 0.2f))
                    .Beam(cleat, cleat + (to - from).Unit() * 0.1f, Width + 0.04f, Thickness + 0.05f);
            }

            nextCleat -= from.DistanceTo(to);
        }

        static Vector3 Lifted(Vector2 point) => new(0, point.Y, point.X);
    }

    private static void RoadWheel(Shape shape, Livery livery, Xyz at, float radius, float turn) =>
        shape.At(at, (turn, 0, 0), wheel => wheel
            .Paint(wheel.Detail == 0 ? Livery.Rubber : livery.Dark).Rod((-0.24f, 0, 0), (0.24f, 0, 0), radius, 12)
            .Fine(s => s.Paint(livery.Dark).Rod((-0.26f, 0, 0), (0.26f, 0, 0), radius * 0.8f, 10)
                .Paint(livery.Armour).Box((0, 0, 0), (0.56f, radius * 1.3f, 0.07f))
                .Box((0, 0, 0), (0.56f, 0.07f, radius * 1.3f))));
}
