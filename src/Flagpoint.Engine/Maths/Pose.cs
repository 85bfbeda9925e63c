/*
 * Carries points and child poses between a local space and the one around it: scale first, then
 * rotate, then move, with the way back undoing these in reverse. Rotation must have unit length,
 * since its inverse is taken as the conjugate.
 */
namespace Flagpoint.Engine;

/// <summary>A place, a facing and a size.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Pose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One)
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public readonly Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            // Set after the product, so that neither scale nor rotation alters the position.
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static Pose Blend(in Pose from, in Pose to, float blend) => new(
        Vec.Lerp(from.Position, to.Position, blend),
        Rot.Lerp(from.Rotation, to.Rotation, blend),
        Vec.Lerp(from.Scale, to.Scale, blend));

    public readonly Vector3 PointToWorld(Vector3 point) => Position + Rotation * (point * Scale);

    public readonly Vector3 PointToLocal(Vector3 point) => Divide(Rotation.Inverse() * (point - Position), Scale);

    /// <summary>The pose of a child that has <paramref name="local"/> within this one.</summary>
    public readonly Pose ToWorld(in Pose local) =>
        new(PointToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);

    public readonly Pose ToLocal(in Pose world) =>
        new(PointToLocal(world.Position), Quaternion.Normalize(Rotation.Inverse() * world.Rotation), Divide(world.Scale, Scale));

    /// <summary>
    /// An axis scaled to zero has lost its coordinate, so it yields 0 rather than infinity or NaN:
    /// (6, 5, 4) by (2, 0, 4) gives (3, 0, 1).
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);
}
