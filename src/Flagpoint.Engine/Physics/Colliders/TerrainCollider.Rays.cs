/*
 * Finds where a ray first meets the terrain's height grid. Cast clips the ray to the bounds, then
 * steps from cell to cell in the order the ray crosses them, so the first hit is the nearest.
 * CastCell solves for a cell's two triangles, and runs only where the ray gets down to the cell's
 * highest corner. Distances are measured from the ray's start throughout.
 */
namespace Flagpoint.Engine;

public sealed partial class TerrainCollider
{
    /// <summary>Walks the cells under the ray. A sphere is taken as the ray of its lowest point.</summary>
    internal override bool Cast(Vector3 origin, Vector3 direction, float length, float radius, out Hit hit)
    {
        hit = default;
        var start = origin - Vec.Up * radius - Node.Position;
        var above = LocalBounds with { Max = LocalBounds.Max + Vec.Up };
        if (!new RaySlabs(start, direction).Cross(above.Min, above.Max, length, out var from, out var end)) return false;

        var entry = start + direction * from;
        var (x, z) = (Cell(entry.X), Cell(entry.Z));
        var (stepX, stepZ) = (direction.X < 0 ? -1 : 1, direction.Z < 0 ? -1 : 1);
        // As uint a negative cell becomes huge, so one comparison covers both edges; side points
        // make side - 1 cells.
        while ((uint)x < side - 1 && (uint)z < side - 1)
        {
            var (leavesX, leavesZ) = (Leaving(x, start.X, direction.X), Leaving(z, start.Z, direction.Z));
            var to = MathF.Min(end, MathF.Min(leavesX, leavesZ));
            var lowest = start.Y + direction.Y * (direction.Y < 0 ? to : from);
            if (lowest <= Peak(x, z) && CastCell(x, z, start, direction, from, to, out var distance, out var normal))
            {
                hit = new(this, Node.Position + start + direction * distance, normal, distance);
                return true;
            }

            if (to >= end) break;
            if (leavesX < leavesZ) x += stepX;
            else z += stepZ;
            from = to;
        }

        return false;
    }

    /// <summary>
    /// Distance along the ray to the cell's far edge on one axis. With spacing 2, start 3 and
    /// direction -0.5, cell 1 is left at (2 - 3) / -0.5 = 2. A ray that does not move on this axis
    /// never leaves by it.
    /// </summary>
    private float Leaving(int cell, float start, float direction) =>
        direction == 0 ? float.MaxValue : ((direction < 0 ? cell : cell + 1) * spacing - start) / direction;

    private float Peak(int x, int z)
    {
        var at = z * side + x;
        var near = float.MaxNative(heights[at], heights[at + 1]);
        return float.MaxNative(near, float.MaxNative(heights[at + side], heights[at + side + 1]));
    }

    private bool CastCell(int x, int z, Vector3 start, Vector3 direction, float from, float to, out float distance,
        out Vector3 normal)
    {
        // A little overlap, so that no ray slips through the seam between two triangles.
        const float Seam = 0.002f;
        (distance, normal) = (float.MaxValue, default);
        var within = start - Point(x, z);
        for (var half = -1; half <= 1; half += 2)
        {
            var slope = Slope(x, z, half > 0);
            // How fast the ray closes on the triangle's plane; at zero or less it runs level with
            // it or away, so undersides are not hit.
            var descent = Vector2.Dot(slope, direction.XZ()) - direction.Y;
            if (descent <= 0) continue;
            // Height over the plane divided by closing speed: 5 above flat ground, falling 0.5 a
            // metre, gives 10.
            var along = (within.Y - Vector2.Dot(slope, within.XZ())) / descent;
            if (along < 0 || along < from - Seam || along > to + Seam || along > distance) continue;
            var point = within + direction * along;
            // The cell's diagonal is X = Z, and half picks the side of it that this triangle
            // covers.
            if ((point.X - point.Z) * half > -Seam) (distance, normal) = (along, NormalOf(slope));
        }

        return distance < float.MaxValue;
    }
}
