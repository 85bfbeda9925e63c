namespace Flagpoint.Battle;

/// <summary>The sets of on-screen controls.</summary>
public enum ControlPanel
{
    Aircraft = 1,
    Ground = 2,
    Soldier = 3,
    Gunship = 4,
}
