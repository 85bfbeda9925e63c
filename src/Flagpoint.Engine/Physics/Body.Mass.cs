namespace Flagpoint.Engine;

public sealed partial class Body
{
    private Vector3? givenCentre;
    private Vector3? givenInertia;
    private (Vector3 Centre, Vector3 Inertia)? massShape;

    /// <summary>Along its own axes. Unless set, the middle of its solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => givenCentre ?? MassShape.Centre;
        set => givenCentre = value;
    }

    /// <summary>The moments of inertia about its own axes. Unless set, those of its solid colliders.</summary>
    public Vector3 Inertia
    {
        get => givenInertia ?? MassShape.Inertia;
        set => givenInertia = value;
    }

    public Vector3 WorldCentreOfMass => Node.Position + Node.Rotation * CentreOfMass;

    internal List<Collider> Colliders { get; } = [];

    internal List<Wheel> Wheels { get; } = [];

    private (Vector3 Centre, Vector3 Inertia) MassShape => massShape ??= Weigh();

    internal void ForgetMassShape() => massShape = null;

    /// <summary>The moments of inertia of a box of one kilogram, from the squares of its sides.</summary>
    private static Vector3 BoxInertia(Vector3 squares) =>
        new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;

    /// <summary>Spreads the mass evenly over a box around each solid collider.</summary>
    private (Vector3 Centre, Vector3 Inertia) Weigh()
    {
        var (volume, centre, spread) = (0f, Vector3.Zero, Vector3.Zero);
        var frame = new Pose(Node.Position, Node.Rotation);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            var box = collider.LocalBounds.At(frame.ToLocal(collider.Node.Pose));
            var share = box.Size.X * box.Size.Y * box.Size.Z;
            volume += share;
            centre += box.Centre * share;
            spread += (box.Size * box.Size + 12 * box.Centre * box.Centre) * share;
        }

        if (!(volume > 0)) return (Vector3.Zero, BoxInertia(Vector3.One) * Mass);
        centre /= volume;
        return (centre, Vector3.Max(BoxInertia(spread / volume - 12 * centre * centre), new(1e-5f)) * Mass);
    }
}
