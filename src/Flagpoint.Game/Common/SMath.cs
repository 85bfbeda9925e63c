/*
 * Finds nearest points by projecting onto a line for a share t, which the point methods then walk
 * along from the start.
 */
namespace Flagpoint.Common;

/// <summary>Points, lines and bearings.</summary>
public static class SMath
{
    /// <summary>The multiple of <paramref name="onto"/> that comes nearest to <paramref name="a"/>.</summary>
    public static float ProjectScalar(Vector3 a, Vector3 onto) =>
        onto == Vector3.Zero ? 0 : Vector3.Dot(a, onto) / onto.LengthSquared();

    /// <summary>
    /// From x = 0 to 10, a point at x = 15 gives 1.5, cut to 1; coinciding ends give 0.
    /// </summary>
    public static float LineSegmentVsPointClosestT(Vector3 a, Vector3 b, Vector3 point) =>
        Num.Clamp01(ProjectScalar(point - a, b - a));

    public static Vector3 LineSegmentVsPointClosest(Vector3 a, Vector3 b, Vector3 point) =>
        a + (b - a) * LineSegmentVsPointClosestT(a, b, point);

    /// <summary>
    /// Unclamped, so negative behind the origin, and a distance only if the direction has unit
    /// length.
    /// </summary>
    public static float LineVsPointClosestT(Vector3 origin, Vector3 direction, Vector3 point) =>
        ProjectScalar(point - origin, direction);

    public static Vector3 LineVsPointClosest(Vector3 origin, Vector3 direction, Vector3 point) =>
        origin + direction * LineVsPointClosestT(origin, direction, point);

    /// <summary>Degrees from x toward z.</summary>
    public static float Bearing(Vector3 delta) => BearingRadian(delta) * Num.ToDegrees;

    /// <summary>
    /// Height is ignored; a delta along +z gives π/2.
    /// </summary>
    public static float BearingRadian(Vector3 delta) => MathF.Atan2(delta.Z, delta.X);
}
