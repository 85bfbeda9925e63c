namespace Flagpoint.Extras;

// What lies in its way, and whether it is in the way of others.
public partial class Vehicle
{
    private const float StillSpeed = 0.2f, ShortestProbe = 0.1f;

    /// <summary>What it can ram.</summary>
    private static readonly LayerSet RAM_MASK = LayerSet.Of(Layers.Player);

    /// <summary>A box ahead of it, as wide and high as this node's scale.</summary>
    public Node? blockSensor;

    /// <summary>Half the size of the box with which it rams, and where that sits.</summary>
    public Vector3 ramSize = Vector3.One, ramOffset;

    private Vector3 blockSensorOrigin;

    /// <summary>What the last <see cref="CheckRam"/> found.</summary>
    public List<Collider> ramResults { get; } = [];

    public bool HasBlockSensor() => blockSensor is not null;

    public bool IsStill() => rig.Speed < StillSpeed;

    public virtual bool ShouldBeAvoided() => IsStill();

    /// <summary>Finds what its ramming box sweeps through in the next physics step.</summary>
    public void CheckRam()
    {
        var travel = LocalVelocity() * Clock.StepSeconds;
        var centre = Node.PointToWorld(ramOffset + travel / 2);
        Physics.InBox(centre, 2 * ramSize + Vector3.Abs(travel), Node.Rotation, ramResults, RAM_MASK);
    }

    /// <summary>Stretches the block sensor over the way of the next so many seconds, and counts what stands in it.</summary>
    public int BlockTest(List<Collider> outColliders, float extrapolationTime, LayerSet mask)
    {
        if (blockSensor is null) return 0;

        var length = MathF.Max(LocalVelocity().Z * extrapolationTime, ShortestProbe);
        blockSensor.LocalPosition = blockSensorOrigin + Vec.Forward * length / 2;
        blockSensor.LocalScale = blockSensor.LocalScale with { Z = length };
        return Physics.InBox(blockSensor.Position, blockSensor.LocalScale, blockSensor.Rotation, outColliders, mask).Count;
    }
}
