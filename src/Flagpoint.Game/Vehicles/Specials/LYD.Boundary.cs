namespace Flagpoint.Vehicles;

// The battle's boundary. A munition is no body that the boundary's triggers meet, so it watches for them itself.
public sealed partial class LYD
{
    private readonly List<WInfo> boundary = [];

    /// <summary>It is beyond the boundary, and the countdown runs.</summary>
    private bool isOutside;

    /// <summary>Warns as the boundary warns of any vehicle of the player's, and bursts when the countdown ends.</summary>
    private void WatchBoundary(kx_TouchHelper battle)
    {
        if (IsInAnyZone(Node.Position) != isOutside) Cross(battle, !isOutside);
    }

    // A loop, not a lambda over the place, which would make a closure every step.
    private bool IsInAnyZone(Vector3 place)
    {
        foreach (var zone in Scene.All(boundary))
        {
            if (zone.Encloses(place)) return true;
        }

        return false;
    }

    /// <summary>A munition that is gone takes its countdown with it.</summary>
    private void EndCountdown()
    {
        if (isOutside && Battle is { } battle) Cross(battle, outward: false);
    }

    private void Cross(kx_TouchHelper battle, bool outward)
    {
        isOutside = outward;
        battle.tmpP = outward ? Node : null;
        battle.ShowWallInfo(kx_TouchHelper.BoundarySeconds, outward);
    }
}
