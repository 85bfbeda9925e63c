namespace Flagpoint.Content;

/// <summary>A helicopter's shape, and where its parts go. Its origin is on the ground below the mast.</summary>
public sealed class HelicopterModel(Action<Shape> hull, Action<Shape> canopy)
{
    public Model Hull => field ??= Shape.Levels(hull, 70, 300, 3000);

    /// <summary>Apart from the hull, as it is taken off for the view from inside.</summary>
    public Model Canopy => field ??= Shape.Levels(canopy, 70, 900);

    public required RotorModel MainRotor { get; init; }

    /// <summary>On the tail, or on the mast of a coaxial helicopter.</summary>
    public required RotorModel SecondRotor { get; init; }

    /// <summary>The pilot's eye.</summary>
    public required Vector3 Eye { get; init; }

    public required Vector3 Gun { get; init; }

    /// <summary>Points on the right side, mirrored on the left.</summary>
    public required Vector3 RocketPod { get; init; }

    /// <inheritdoc cref="RocketPod"/>
    public required Vector3 MissileRack { get; init; }

    /// <inheritdoc cref="RocketPod"/>
    public required Vector3 WingTip { get; init; }

    /// <inheritdoc cref="RocketPod"/>
    public required Vector3 Exhaust { get; init; }

    public required Vector3 FinTip { get; init; }

    public bool IsCoaxial => SecondRotor.Hub.Z == MainRotor.Hub.Z;
}
