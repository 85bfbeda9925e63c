/*
 * Builds one mesh from each Shape recipe and proves it closed and outward-facing by comparing its
 * signed volume with the volume known from geometry.
 */
namespace Flagpoint.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// A 3 by 2 rectangle less a 1 by 1 notch: area 5, so a depth of 2 gives the volume 10.
    /// </summary>
    private static readonly Corner[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, (Action<Shape> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (s => s.Box((5, 1, 0), (1, 2, 3)), 6),
        ["bevelled box"] = (s => s.Box((5, 1, 0), (1, 2, 3), 0.02f), 6),
        ["concave side"] = (s => s.Side(2, Notched, 0.02f), 10),
        ["concave top, reversed"] = (s => s.Top(2, 0, [.. Enumerable.Reverse(Notched)]), 10),
        ["mirrored"] = (s => s.Mirror(m => m.At((4, 0, 0), (10, 20, 30), p => p.Front(0, 1, Notched))), 10),
        ["cone"] = (s => s.Cone((1, 1, 1), (1, 4, 1), 1, 0, 48), MathF.PI),
        ["tube"] = (s => s.Tube((0, 0, 0), (2, 0, 0), 2, 1, 48), 6 * MathF.PI),
        ["ellipsoid"] = (s => s.Ball((1, 2, 3), (1, 1, 3), 48), 4 * MathF.PI),
        ["pipe"] = (s => s.Pipe(1, [(0, 0, 0), (0, 5, 0), (0, 10, 1)], 48), 10.1f * MathF.PI),
        ["loft, backward"] = (s => s.Loft(Section.Half(2, (0, 0), (1, 1), (0, 2)), Section.Half(0, (0, 0), (1, 1), (0, 2))), 4),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = new Shape().With(Solids[name].Recipe).ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. A hole or a flipped face spoils the sum.
            volume += Vector3.Dot(area, corners[0].Position) / 6;
            // Triangles with almost no area have no direction to compare.
            Assert.All(corners, corner => Assert.True(area.Length() < 1e-6f || Vector3.Dot(area, corner.Normal) > 0));
        }

        // The slack covers bevels and flat facets: a 48-sided circle has 0.3% less area than a
        // true one.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }
}
