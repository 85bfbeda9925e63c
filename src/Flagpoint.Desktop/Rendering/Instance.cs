namespace Flagpoint.Desktop;

/// <summary>One copy of a mesh, as the shaders read it: four groups of four floats.</summary>
/// <param name="Additive">1 for an unlit copy that only adds light.</param>
internal record struct Instance(Vector3 Position, float Heat, Quaternion Rotation, Vector3 Scale, float Additive, Color Tint)
{
    public const int Bytes = 64;

    public Instance(in Pose pose, Color tint) : this(pose.Position, 0, pose.Rotation, pose.Scale, 0, tint)
    {
    }

    public static Instance Plain => new(Pose.Identity, Color.White);
}
