namespace Flagpoint.Battle;

/// <summary>The icon beside the health bar.</summary>
public enum HealthIcon
{
    Soldier = 1,
    GroundVehicle = 2,
    Aircraft = 3,
}
