namespace Flagpoint.Engine;

// Getting out of the way of a moving obstruction, which would otherwise drive through whoever stands in its path.
public sealed partial class Walker
{
    /// <summary>
    /// The closest moving obstruction within reach in this tick, with its gap and the direction that leads away.
    /// </summary>
    private (Obstruction Thing, float Gap, Vector2 Outward)? oncoming;

    internal void Dodge(Obstruction thing)
    {
        var (gap, outward) = thing.Measure(Spot);
        if (gap < (oncoming?.Gap ?? SkirtingReach)) oncoming = (thing, gap, outward);
    }

    /// <summary>It never walks into what moves, keeps ahead of what bears down on it, and steps out of its path.</summary>
    private Vector2 GiveWay(Vector2 motion)
    {
        if (oncoming is not var (thing, gap, outward)) return motion;

        var closing = MathF.Max(Vector2.Dot(thing.Velocity, outward), 0);
        var least = closing + (gap < Berth / 2 ? GivingWaySpeed : 0);
        if (gap < Berth) motion += outward * MathF.Max(0, least - Vector2.Dot(motion, outward));
        if (closing == 0) return motion;

        var aside = new Vector2(-thing.Velocity.Y, thing.Velocity.X).Unit();
        if (Vector2.Dot(aside, Spot - thing.Centre) < 0) aside = -aside;
        return motion + aside * Speed;
    }
}
