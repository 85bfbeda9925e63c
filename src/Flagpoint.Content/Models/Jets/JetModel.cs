namespace Flagpoint.Content;

/// <summary>
/// A fixed-wing aircraft's shape, and where things attach to it. Places are measured from its centre of mass; those on
/// the right side stand for their mirror image too.
/// </summary>
public sealed record JetModel(Model Hull)
{
    /// <summary>Hidden while the player looks out from inside it.</summary>
    public Model? Canopy { get; init; }

    /// <summary>None where nobody sits in it.</summary>
    public Func<Mesh>? Cockpit { get; init; }

    /// <summary>From the ground to the centre of mass, with the gear down.</summary>
    public float Height { get; init; } = 2.1f;

    public required Vector3 Eye { get; init; }

    public required Vector3 WingTip { get; init; }

    public required Vector3 FinTop { get; init; }

    /// <summary>The tops of the gear's legs.</summary>
    public required Vector3 NoseLeg { get; init; }

    /// <inheritdoc cref="NoseLeg"/>
    public required Vector3 MainLeg { get; init; }

    /// <summary>The mouth of an exhaust; none on a propeller aircraft.</summary>
    public Vector3? Nozzle { get; init; }

    public Vector3 Gun { get; init; }

    /// <summary>Where stores leave it, from the inside out.</summary>
    public Vector3 InnerPylon { get; init; }

    /// <inheritdoc cref="InnerPylon"/>
    public Vector3 OuterPylon { get; init; }

    /// <summary>The hinges of the flaps that are seen to move.</summary>
    public Hinge? Aileron { get; init; }

    /// <inheritdoc cref="Aileron"/>
    public Hinge? Elevator { get; init; }

    public float Nose => Hull.Finest.Bounds.Max.Z;

    public float Tail => Hull.Finest.Bounds.Min.Z;
}
