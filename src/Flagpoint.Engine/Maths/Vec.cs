namespace Flagpoint.Engine;

/// <summary>Vector maths in our left-handed space: x right, y up, z forward.</summary>
public static class Vec
{
    private const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>Lifts a point of the ground plane into space.</summary>
    public static Vector3 AtHeight(this Vector2 v, float height) => new(v.X, height, v.Y);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 Limited(this Vector3 v, float maxLength) => v.Length() > maxLength ? v.Unit() * maxLength : v;

    public static Vector2 Limited(this Vector2 v, float maxLength) => v.Length() > maxLength ? v.Unit() * maxLength : v;

    /// <summary>The part of the vector that lies along <paramref name="axis"/>.</summary>
    public static Vector3 Along(this Vector3 v, Vector3 axis)
    {
        var unit = axis.Unit();
        return unit * Vector3.Dot(v, unit);
    }

    /// <summary>The part of the vector that lies in the plane with this normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - v.Along(normal);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float blend) => Vector3.Lerp(from, to, Num.Clamp01(blend));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float blend) => Vector2.Lerp(from, to, Num.Clamp01(blend));

    /// <summary>Blends direction along the arc, and length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float blend)
    {
        if (from.Length() <= Tiny || to.Length() <= Tiny) return Lerp(from, to, blend);
        var turn = Rot.Slerp(Quaternion.Identity, Rot.Between(from, to), blend);
        return turn * from.Unit() * Num.Lerp(from.Length(), to.Length(), blend);
    }

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) =>
        from.DistanceTo(to) <= maxStep ? to : from + (to - from).Unit() * maxStep;

    /// <summary>Turns a vector toward a direction by at most so many degrees, keeping its length.</summary>
    public static Vector3 Turn(Vector3 from, Vector3 to, float maxDegrees) =>
        Rot.Approach(Quaternion.Identity, Rot.Between(from, to), maxDegrees) * from;

    /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) => Num.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f);

    /// <summary>The angle between two directions, negative when the turn runs against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Num.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float Heading(this Vector3 v) => Num.Atan2(v.X, v.Z);

    /// <inheritdoc cref="Num.Damp"/>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta) => new(
        Num.Damp(from.X, to.X, ref velocity.X, seconds, delta),
        Num.Damp(from.Y, to.Y, ref velocity.Y, seconds, delta),
        Num.Damp(from.Z, to.Z, ref velocity.Z, seconds, delta));
}
