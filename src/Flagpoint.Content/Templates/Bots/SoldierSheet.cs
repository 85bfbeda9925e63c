namespace Flagpoint.Content;

/// <summary>One class of soldier of one side.</summary>
public sealed record SoldierSheet(string Name, int Side, SoldierModels Looks, Model Gun)
{
    public float Speed { get; init; } = 5;

    public int Magazine { get; init; } = 30;

    public float ReloadSeconds { get; init; } = 3;

    /// <inheritdoc cref="ClassSetup.MaxRange"/>
    public float Range { get; init; } = 190;

    /// <inheritdoc cref="ClassSetup.AimingError"/>
    public float AimingError { get; init; } = 7;

    public bool IsSpecialForces { get; init; }
}
