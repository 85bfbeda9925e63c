namespace Flagpoint.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for growing a box around things.</summary>
    public static Box Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere around it.</summary>
    public float Radius => Size.Length() / 2;

    public static Box Enclosing(IEnumerable<Vector3> points) => points.Aggregate(Empty, (box, point) => box.Including(point));

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The box around this one once it is placed at <paramref name="pose"/>.</summary>
    public Box At(in Pose pose)
    {
        var size = Size * pose.Scale;
        return Around(
            pose.PointToWorld(Centre),
            Vector3.Abs(pose.Rotation * (Vec.Right * size.X))
            + Vector3.Abs(pose.Rotation * (Vec.Up * size.Y))
            + Vector3.Abs(pose.Rotation * (Vec.Forward * size.Z)));
    }
}
