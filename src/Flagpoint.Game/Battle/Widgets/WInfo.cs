namespace Flagpoint.Battle;

/// <summary>A trigger that lies outside the playable area.</summary>
public sealed class WInfo : BattleComponent
{
    public bool Encloses(Vector3 place) => Get<Collider>()?.Bounds.Contains(place) == true;

    protected override void OnTriggerEntered(Collider other) => Report(other, isOutside: true);

    protected override void OnTriggerLeft(Collider other) => Report(other, isOutside: false);

    private static void Report(Collider collider, bool isOutside)
    {
        // The player's munitions carry the player's name too.
        var root = collider.Node.Root;
        if (!root.IsPlayer() || collider.Node.Layer == Layers.Munitions || root.Get<MoverMissile>() is not null) return;
        if (root.IsDead() || Battle is not { } battle) return;

        // The zones overlap at the corners, and a vehicle's colliders cross the line one by one.
        if (!isOutside && Scene.All<WInfo>().Exists(zone => zone.Encloses(root.Position))) return;

        battle.tmpP = isOutside ? root : null;
        battle.ShowWallInfo(kx_TouchHelper.BoundarySeconds, isOutside);
    }
}
