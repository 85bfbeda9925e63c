namespace Flagpoint.Engine;

// Going round an obstruction, which no path allows for.
public sealed partial class Walker
{
    /// <summary>It begins to turn aside this far from an obstruction, and keeps at least <see cref="Berth"/> from it.</summary>
    internal const float SkirtingReach = 1.1f;

    private const float Berth = 0.5f;

    /// <summary>Having walked this many metres and found no way round, it squeezes through: nobody is shut in for good.</summary>
    private const float LongestDetour = 35;

    /// <summary>It has left an obstruction behind this far on. Any nearer, and its path may lead it back there.</summary>
    private const float LeftBehind = 8;

    /// <summary>The closest within reach in this tick, with its gap and the direction that leads away from it.</summary>
    private (Obstruction Thing, float Gap, Vector2 Outward)? nearby;

    /// <summary>1 if it keeps the obstruction on its left, -1 on its right, 0 before it has chosen.</summary>
    private int hand;

    /// <summary>Metres walked beside obstructions, and the last spot of them.</summary>
    private float detour;
    private Vector2 detourEnd;

    internal void Notice(Obstruction thing)
    {
        var (gap, outward) = thing.Measure(Spot);
        if (gap < (nearby?.Gap ?? SkirtingReach)) nearby = (thing, gap, outward);
    }

    private bool CanSkip(int corner) => IsObstructed(corner) && Map.IsClear(Spot, corners[corner + 1]);

    /// <summary>It lies under the obstruction, and is as good as reached at its edge.</summary>
    private bool IsObstructed(int corner) => nearby is var (thing, _, _) && thing.Measure(corners[corner]).Gap < Berth;

    /// <summary>Turns a velocity that leads into the obstruction along its edge.</summary>
    private Vector2 Skirt(Vector2 wanted, float delta)
    {
        if (nearby is not var (thing, gap, outward))
        {
            if (wanted == Vector2.Zero || Vector2.Distance(Spot, detourEnd) > LeftBehind) (hand, detour) = (0, 0);
            return wanted;
        }

        (detour, detourEnd) = (detour + wanted.Length() * delta, Spot);
        if (detour > LongestDetour || Vector2.Dot(wanted, outward) >= 0) return wanted;

        if (hand == 0) hand = Vector2.Cross(wanted, thing.Centre - Spot) > 0 ? 1 : -1;
        var along = new Vector2(-outward.Y, outward.X) * hand;
        if (Map.IsClear(Spot, Spot + along * Berth)) return along * wanted.Length();

        // A wall is in the way. There may be a passage closer in; if not, it tries the other side.
        if (gap > Berth) return wanted;
        hand = -hand;
        return -along * wanted.Length();
    }

    /// <summary>Neither its own momentum nor the crowd carries it into the obstruction, and from within it steps out.</summary>
    private Vector2 KeepOut(Vector2 motion)
    {
        if (nearby is not (_, < Berth and var gap, var outward) || detour > LongestDetour) return motion;
        var least = gap < Berth / 2 ? GivingWaySpeed : 0;
        return motion + outward * MathF.Max(0, least - Vector2.Dot(motion, outward));
    }
}
