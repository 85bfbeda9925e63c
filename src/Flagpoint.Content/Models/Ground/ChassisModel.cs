namespace Flagpoint.Content;

/// <summary>A ground vehicle without its turret. Its origin is on the ground, below its middle.</summary>
public sealed record ChassisModel(Model Hull)
{
    /// <summary>The solid part of the hull, clear of the ground.</summary>
    public required Box Bulk { get; init; }

    public required Vector3 TurretRing { get; init; }

    /// <summary>Where each axle lies along z, from the front.</summary>
    public required float[] Axles { get; init; }

    /// <summary>Metres from the centre line to the middle of a wheel or track.</summary>
    public required float HalfTrack { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>None on a tracked vehicle.</summary>
    public Model? Wheel { get; init; }

    /// <summary>A track at even stages of moving on by one link; none on a wheeled vehicle.</summary>
    public IReadOnlyList<Model> TrackStages { get; init; } = [];
}
