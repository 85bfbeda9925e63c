namespace Flagpoint.Weapons;

/// <summary>Holds a fire-rain canister's fuse back until it has fallen low enough.</summary>
public sealed class CheckLR : Component
{
    private const float CheckSeconds = 0.2f;

    /// <summary>The munition, disabled until then.</summary>
    public required MoverMissile obj;

    /// <summary>The height below which the fuse runs.</summary>
    public float RunHight = 400;

    protected override void OnStart() => Run(AwaitHeight);

    private IEnumerator<Wait> AwaitHeight()
    {
        do yield return Wait.Seconds(CheckSeconds);
        while (Node.LocalPosition.Y >= RunHight);

        obj.Enabled = true;
    }
}
