namespace Flagpoint.Vehicles;

/// <summary>
/// Removes the camera that watched a munition strike, and after the last one takes the player out of the station.
/// </summary>
public sealed class AfterGc : BattleComponent
{
    public float afterTime = 3;

    protected override void OnStart() => Node.Destroy(afterTime);

    protected override void OnDestroyed()
    {
        if (Battle?.LYDBS is { total: <= 0, LYDCtr: null } station) station.OnExitUse();
    }
}
