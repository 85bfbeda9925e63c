namespace Flagpoint.Content;

// Round solids: lathes, rods, tubes, balls and pipes.
public sealed partial class Shape
{
    private const float RoundCrease = 95;

    /// <summary>Even a five-sided rod is meant to look round, unless the shading is flat.</summary>
    private float CreaseAround => crease > 0 ? RoundCrease : 0;

    /// <summary>
    /// Spins a profile of (z, radius) about the z axis, or about the parallel through (x, y). Ends are closed; a profile
    /// that returns to its first point makes a ring.
    /// </summary>
    public Shape Lathe(ReadOnlySpan<Corner> profile, int sides = 12, float x = 0, float y = 0)
    {
        var points = Outline.Points(profile, ArcPieces);
        var circle = Outline.Oval(2, 2, Sides(sides));
        var rings = Array.ConvertAll(points, p => Array.ConvertAll(circle, c => new Vector3(x + c.U * p.Y, y + c.V * p.Y, p.X)));
        return Skin(rings, capped: points[0] != points[^1], CreaseAround, crease);
    }

    /// <summary>As above, with the profile's distances measured from a point along any axis.</summary>
    public Shape Lathe(Xyz origin, Xyz axis, Corner[] profile, int sides = 12) =>
        At(new Pose(origin, Rot.Look(axis)), turned => turned.Lathe(profile, sides));

    public Shape Rod(Xyz from, Xyz to, float radius, int sides = 8) => Cone(from, to, radius, radius, sides);

    public Shape Cone(Xyz from, Xyz to, float fromRadius, float toRadius, int sides = 8) =>
        Lathe(from, to.Vector - from.Vector, [(0, fromRadius), (from.Vector.DistanceTo(to), toRadius)], sides);

    /// <summary>A hollow rod.</summary>
    public Shape Tube(Xyz from, Xyz to, float radius, float bore, int sides = 12)
    {
        var length = from.Vector.DistanceTo(to);
        return Lathe(from, to.Vector - from.Vector, [(0, bore), (0, radius), (length, radius), (length, bore), (0, bore)], sides);
    }

    public Shape Ball(Xyz centre, float radius, int sides = 10) => Ball(centre, (radius, radius, radius), sides);

    /// <summary>An ellipsoid.</summary>
    public Shape Ball(Xyz centre, Xyz radii, int sides = 10)
    {
        var circle = Outline.Oval(2, 2, Sides(sides));
        var rings = new Vector3[Math.Max(circle.Length / 2, 2) + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var latitude = 180f * i / (rings.Length - 1);
            var (girth, height) = (i % (rings.Length - 1) == 0 ? 0 : Num.Sin(latitude), Num.Cos(latitude));
            rings[i] =
                Array.ConvertAll(circle, c => centre.Vector + new Vector3(c.U * girth, height, c.V * girth) * radii.Vector);
        }

        return Skin(rings, capped: false, CreaseAround, CreaseAround);
    }

    /// <summary>A bent rod through points: a rail, a cable, a skid.</summary>
    public Shape Pipe(float radius, Xyz[] path, int sides = 6) => Pipe(Array.ConvertAll(path, point => (point, radius)), sides);

    /// <summary>A bent rod whose thickness changes: a branch, a limb, a finger.</summary>
    public Shape Pipe(ReadOnlySpan<(Xyz Point, float Radius)> path, int sides = 6)
    {
        var circle = Outline.Oval(2, 2, Sides(sides));
        var rings = new Vector3[path.Length][];
        var facing = Rot.Look(path[1].Point.Vector - path[0].Point.Vector);
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = (path[i].Point.Vector, path[i].Radius);
            var (before, after) = (path[Math.Max(i - 1, 0)].Point, path[Math.Min(i + 1, path.Length - 1)].Point);
            var heading = (point - before).Unit() + (after - point).Unit();
            facing = Rot.Between(facing * Vec.Forward, heading) * facing;
            rings[i] = Array.ConvertAll(circle, c => point + facing * new Vector3(c.Point * radius, 0));
        }

        return Skin(rings, capped: true, CreaseAround, CreaseAround);
    }
}
