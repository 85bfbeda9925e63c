/*
 * Adds painted patches to the mesh that Build is making for one tile. Lay finds the cells a patch
 * touches, cuts its outline to them with Inside, and gives each corner a height and shade through
 * VertexOf. It relies on the heights sampled in the constructor, and Build must call it before
 * reversing the indices.
 */
namespace Flagpoint.Content;

// Roads, fields and markings: cut to the tile's own triangles, and lifted just clear of them.
internal sealed partial class GroundTile
{
    private const float FinestLift = 0.008f;
    private const float MottleMetres = 14;
    private const float Mottle = 0.14f;

    /// <summary>The gap between two coats, which keeps them apart at a glancing angle.</summary>
    private float Lift => FinestLift * width / FinestWidth;

    private void Lay(Patch patch, List<Vertex> vertices, List<int> indices)
    {
        // Tiles wider than this are the coarser ones, which leave the patch out.
        if (width > patch.SeenWithin) return;

        // East and north are one past the last cell, which is also the last line of height
        // samples. A patch from 1.5 to 3.2 cells covers columns 1 to 3 and samples 1 to 4.
        var (west, south, east, north) = (Line(patch.Min - origin).X, Line(patch.Min - origin).Y,
            Line(patch.Max - origin).X + 1, Line(patch.Max - origin).Y + 1);
        // On level ground one polygon fits the surface, so it need not be split by cell.
        if (IsLevel(west, south, east, north))
        {
            Fan(Inside(patch.Corners, origin, width));
            return;
        }

        for (var row = south; row < north; row++)
        {
            for (var column = west; column < east; column++)
            {
                var corner = PointOf(row * Stride + column);
                var piece = Inside(patch.Corners, corner, Cell);
                // The two cuts follow the south-west to north-east diagonal by which AddCells
                // splits a cell, so no piece bridges the crease.
                Fan(Patch.Cut(piece, corner, new(1, -1)));
                Fan(Patch.Cut(piece, corner, new(-1, 1)));
            }
        }

        void Fan(Vector2[] polygon)
        {
            var first = vertices.Count;
            foreach (var point in polygon) vertices.Add(VertexOf(patch, point));
            // Four corners give the triangles 0-1-2 and 0-2-3; fewer than three give none. The
            // polygon must be convex.
            for (var i = 2; i < polygon.Length; i++) indices.AddRange(first, first + i - 1, first + i);
        }
    }

    private Vertex VertexOf(Patch patch, Vector2 point)
    {
        // Line stops at the last cell, so a point on the east edge gets column 15 and a fraction
        // of 1, not a column outside the grid.
        var (column, row) = Line(point - origin);
        var within = (point - origin) / Cell - new Vector2(column, row);
        var height = Relief.HeightInCell(heights, row * Stride + column, Stride, within.X, within.Y);
        var shade = 1 + Mottle * (Noise.At(point.X / MottleMetres, point.Y / MottleMetres) - 0.5f);
        var vertex = patch.Paint.Shaded(shade).Blank with
        {
            Position = point.AtHeight(height + Lift * (int)patch.Coat),
            Normal = ground.Relief.NormalAt(point),
        };
        // Markings are recessed by 0 and Soil by 5, while Build recesses the bare ground by 6.
        return vertex.Recessed(Coat.Marking - patch.Coat);
    }

    private (int X, int Y) Line(Vector2 offset) =>
        (Math.Clamp((int)(offset.X / Cell), 0, Cells - 1), Math.Clamp((int)(offset.Y / Cell), 0, Cells - 1));

    private bool IsLevel(int west, int south, int east, int north)
    {
        for (var row = south; row <= north; row++)
        {
            // Heights must match the south-west sample exactly; the slightest difference sends the
            // patch through the cell-by-cell path.
            if (heights.AsSpan(row * Stride + west, east - west + 1).ContainsAnyExcept(heights[south * Stride + west]))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2[] Inside(Vector2[] polygon, Vector2 corner, float side)
    {
        var opposite = corner + new Vector2(side);
        // Each cut keeps the side its normal points to, so four cuts leave the part within the
        // square, which may be empty.
        polygon = Patch.Cut(Patch.Cut(polygon, corner, Vector2.UnitX), corner, Vector2.UnitY);
        return Patch.Cut(Patch.Cut(polygon, opposite, -Vector2.UnitX), opposite, -Vector2.UnitY);
    }
}
