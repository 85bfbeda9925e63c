namespace Flagpoint.Vehicles;

/// <summary>Turns the HUD's hull icon under its fixed turret, to show how the two stand to each other.</summary>
public sealed class TankRScript : BattleComponent
{
    private const float SearchSeconds = 1, RefreshSeconds = 0.03f;

    /// <summary>The icon.</summary>
    public Node TankR = null!;

    /// <summary>The turret base of the driven vehicle.</summary>
    private Node? targetPG;

    protected override void OnEnabled()
    {
        // The panel is shown anew for each vehicle that is boarded.
        targetPG = null;
        After(SearchSeconds, Init);
    }

    private void Init() => Restart(RT);

    /// <summary>Keeps the icon turned.</summary>
    private IEnumerator<Wait> RT()
    {
        while (true)
        {
            targetPG = targetPG.Live() ?? Battle?.vcCtr?.Node.GetBelow<TurretController>()?.baseTurret;
            TankR.Roll = targetPG?.LocalAngles.Y ?? 0;
            yield return Wait.Seconds(targetPG is null ? SearchSeconds : RefreshSeconds);
        }
    }
}
