namespace Flagpoint.Content;

/// <summary>A mount that yaws, and the gun that pitches on it. Muzzles and sight are measured from the trunnion.</summary>
public sealed record TurretModel(Model Mount, Model Gun)
{
    /// <summary>The solid part of the mount.</summary>
    public required Box Bulk { get; init; }

    public required Vector3 Trunnion { get; init; }

    /// <summary>The launch points of each weapon.</summary>
    public required Vector3[][] Muzzles { get; init; }

    public required Vector3 Sight { get; init; }
}
