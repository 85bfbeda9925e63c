namespace Flagpoint.Vehicles;

/// <summary>Draws a chase camera in toward its pivot, the node's parent, when scenery would come between the two.</summary>
public sealed class CameraBoom : Component
{
    private const float Clearance = 0.5f, ReturnRate = 2;

    private Vector3 stretched;
    private float share = 1;

    protected override void OnWake() => stretched = Node.LocalPosition;

    protected override void OnLate()
    {
        var pivot = Node.Parent!;
        var boom = pivot.PointToWorld(stretched) - pivot.Position;
        var isBlocked =
            Physics.SweepSphere(pivot.Position, Clearance, boom, boom.Length(), out var hit, LayerSet.Of(Layers.Scenery));
        var free = isBlocked ? hit.Distance / boom.Length() : 1;
        share = MathF.Min(free, Num.Lerp(share, 1, ReturnRate * Time.Delta));
        Node.LocalPosition = stretched * share;
    }
}
