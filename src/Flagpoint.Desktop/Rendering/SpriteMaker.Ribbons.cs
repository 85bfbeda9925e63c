/*
 * Turns trails and beams into flat quads that face the eye, and adds them to the sprite batches. A
 * beam is one ribbon from its node forward, while a trail is a chain of them from the node back
 * through its recorded points, thinning and fading with age. Both end in the AddRibbon that takes
 * two ends, which culls, widens and colours each piece.
 */
namespace Flagpoint.Desktop;

internal sealed partial class SpriteMaker
{
    private readonly List<Trail> trails = [];
    private readonly List<Beam> beams = [];

    private void AddRibbons(Stage stage)
    {
        foreach (var trail in stage.Scene.All(trails))
        {
            // Add divides by Seconds, so a trail without any must not reach it.
            if (trail is { Enabled: true, Seconds: > 0 } && view.Sees.Has(trail.Node.Layer)) Add(trail, stage);
        }

        foreach (var beam in stage.Scene.All(beams))
        {
            if (!beam.Enabled || !view.Sees.Has(beam.Node.Layer)) continue;
            var (start, rotation, _) = beam.Node.PoseAt(stage.Moment);
            var end = start + rotation * Vec.Forward * beam.Length;
            AddRibbon(
                beam.InForeground && view.IsInForeground(start) ? foreground : world, beam.Blending,
                new(start, beam.Width, beam.Color), new(end, beam.Width, beam.Color.Faded(beam.Color.A * beam.EndAlpha)));
        }
    }

    private void Add(Trail trail, Stage stage)
    {
        var (newer, newerAge) = (Knot(trail.Node.PoseAt(stage.Moment).Position, 0), 0f);
        // Ages must rise along the points, newest first: the loop skips a point no older than the
        // last, and ends at the first that has expired.
        foreach (var (position, time) in trail.Points)
        {
            var age = (stage.Now - time) / trail.Seconds;
            if (age <= newerAge) continue;

            // The piece that outlives the trail is cut where age reaches 1: from 0.8 to 1.2 that
            // is 0.2 / 0.4, half way.
            var older = Knot(Vec.Lerp(newer.Position, position, (1 - newerAge) / (age - newerAge)), MathF.Min(age, 1));
            AddRibbon(world, trail.Blending, newer, older);
            if (age >= 1) return;
            (newer, newerAge) = (older, age);
        }

        RibbonEnd Knot(Vector3 at, float age) =>
            new(at, trail.Width * (1 - age / 2), trail.Color.Faded(trail.Color.A * (1 - age)));
    }

    private void AddRibbon(SpriteBatch batch, Blending blending, RibbonEnd start, RibbonEnd end)
    {
        var (middle, course) = ((start.Position + end.Position) / 2, end.Position - start.Position);
        if (!frustum.Touches(middle, course.Length() / 2 + start.Width)) return;

        // Square to both the line of sight and the ribbon, which turns its flat side to the eye.
        var side = Vector3.Cross(middle - view.Position, course).Unit();
        var uv = CellCorner(PaintedTextures.RibbonCell) + new Vector2(0, Cell / 2);
        var (a, b) = Edge(start);
        // Taken in reverse, so that the four corners run round the quad instead of crossing.
        var (d, c) = Edge(end);
        batch.Add(middle.DistanceTo(view.Position), a, b, c, d);

        (SpriteCorner, SpriteCorner) Edge(RibbonEnd at)
        {
            var distance = at.Position.DistanceTo(view.Position);
            // Widening is paid for in alpha: a width of 0.02 drawn at 0.08 keeps a quarter, or 0.7
            // if additive.
            var width = MathF.Max(at.Width, distance * pixel * LeastPixels);
            var shines = blending == Blending.Additive ? 1 : 0;

            // Tracers stay plain to see far off, and keep their colour against a bright sky.
            var alpha = at.Color.A * MathF.Max(at.Width / width, shines * 0.7f);
            var color = Paint(at.Color.Faded(alpha), shines, shines * 0.45f, distance).Packed;
            var half = side * (width / 2);
            return (new(at.Position - half, uv, color), new(at.Position + half, uv with { X = uv.X + Cell }, color));
        }
    }

    private readonly record struct RibbonEnd(Vector3 Position, float Width, Color Color);
}
