/*
 * Describes a ball to the shared convex queries; only the X scale counts, so uneven scaling leaves
 * it round.
 */
namespace Flagpoint.Engine;

public sealed class SphereCollider(float radius) : ConvexCollider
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

    public override Box LocalBounds => Box.Around(Centre, new(Radius * 2));

    internal override Convex Shape => Convex.Sphere(WorldCentre, Radius * WorldScale.X);
}
