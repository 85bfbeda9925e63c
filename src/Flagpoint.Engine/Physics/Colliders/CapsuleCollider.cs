namespace Flagpoint.Engine;

/// <summary>A capsule along one of its node's axes. Its height includes both caps.</summary>
public class CapsuleCollider(float radius, float height) : ConvexCollider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = radius;

    public float Height
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = height;

    /// <summary><see cref="Vec.Right"/>, <see cref="Vec.Up"/> or <see cref="Vec.Forward"/>.</summary>
    public Vector3 Axis { get; init; } = Vec.Up;

    public override Box LocalBounds => Box.Around(Centre, 2 * (HalfCore + new Vector3(Radius)));

    internal override Convex Shape => new(WorldCentre, Node.Rotation, HalfCore * WorldScale, Radius * WorldScale.X);

    private Vector3 HalfCore => Axis * MathF.Max(Height / 2 - Radius, 0);
}
