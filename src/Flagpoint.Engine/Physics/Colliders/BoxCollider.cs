/*
 * Describes a box to the shared convex queries as a core of half its size without rounding, so
 * each axis scales separately.
 */
namespace Flagpoint.Engine;

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = size;

    public override Box LocalBounds => Box.Around(Centre, Size);

    internal override Convex Shape => new(WorldCentre, Node.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}
