namespace Brissel;

/// <summary>Carries its node around a point in the world; <see cref="Spinning.angularSpeed"/> is also the axis.</summary>
public sealed class SpinningAround : Spinning
{
    public Vector3 worldPos;

    protected override void Spin(Vector3 degrees)
    {
        var turn = Rot.Around(degrees, degrees.Length());
        Node.Place(worldPos + turn * (Node.Position - worldPos), turn * Node.Rotation);
    }
}
