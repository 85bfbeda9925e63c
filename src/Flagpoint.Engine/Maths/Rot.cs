namespace Flagpoint.Engine;

/// <summary>
/// Rotations. Euler angles are degrees (pitch, yaw, roll), applied roll first and yaw last; positive pitch is nose down.
/// In <c>a * b</c>, <c>b</c> acts first.
/// </summary>
public static class Rot
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Num.ToRadians, pitch * Num.ToRadians, roll * Num.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vec.Up, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Unit() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Num.ToRadians)
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vec.Up);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Unit();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up.Unit(), z).Unit();
        if (x == Vector3.Zero) return Between(Vec.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Unit(), to.Unit());
        var axis = Vector3.Cross(a, b);
        if (axis.Unit() == Vector3.Zero) axis = Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vec.Up : Vec.Right);
        return Around(axis, Vec.Angle(a, b));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float blend) => Quaternion.Lerp(from, to, Num.Clamp01(blend));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Num.Clamp01(blend)));

    /// <summary>Degrees between two rotations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse() * b;
        return 2 * Num.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
    }

    public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var (right, up, forward) = (q * Vec.Right, q * Vec.Up, q * Vec.Forward);
        var level = forward.XZ().Length();
        var pitch = Num.Atan2(-forward.Y, level);

        // Straight up or down, yaw and roll are the same turn; call it yaw.
        return level < 1e-4f
            ? new(Positive(pitch), Positive(Num.Atan2(-right.Z, right.X)), 0)
            : new(Positive(pitch), Positive(forward.Heading()), Positive(Num.Atan2(right.Y, up.Y)));

        static float Positive(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }

    /// <summary>Pitch, yaw and roll, each in -180..180.</summary>
    public static Vector3 ToSignedEuler(this Quaternion q)
    {
        var angles = q.ToEuler();
        return new(Num.SignedAngle(angles.X), Num.SignedAngle(angles.Y), Num.SignedAngle(angles.Z));
    }

    extension(Quaternion)
    {
        /// <summary>Rotates a vector.</summary>
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }
}
