namespace Flagpoint.Engine;

/// <summary>
/// Something that the <see cref="WalkMap"/> does not know, such as a parked vehicle. Walkers go round it while it stands still,
/// and step out of its way while it moves.
/// </summary>
/// <param name="bulk">What it fills, in its node's space.</param>
public sealed class Obstruction(Box bulk) : Component
{
    /// <summary>Nobody plans a way round what moves faster than this.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>Walkers pass under what is this high above the ground.</summary>
    private const float Headroom = 2;

    private Navigator? navigator;
    private Body? body;

    /// <summary>Its middle on the ground plane, and half its width and length.</summary>
    private Vector2 centre, half;

    private Vector2 forward;

    internal Vector2 Centre => centre;

    /// <summary>No part of it is farther than this from its <see cref="Centre"/>.</summary>
    internal float Reach => half.Length();

    private Vector2 Right => new(forward.Y, -forward.X);

    internal bool IsMoving => body is { IsKinematic: false, Speed: > StandingSpeed };

    /// <summary>Its speed over the ground.</summary>
    internal Vector2 Velocity => body?.Velocity.XZ() ?? default;

    /// <summary>Takes its present outline, unless it is high above the ground.</summary>
    internal bool IsWithinReach(WalkMap map)
    {
        var middle = Node.PointToWorld(bulk.Centre);
        (centre, half, forward) = (middle.XZ(), bulk.Size.XZ() / 2, Node.Forward.XZ().Unit());
        return middle.Y - bulk.Size.Y / 2 - map.OnGround(centre).Y < Headroom;
    }

    /// <summary>How far a spot lies outside its outline (negative within), and the direction that leads away.</summary>
    internal (float Gap, Vector2 Outward) Measure(Vector2 spot)
    {
        var local = new Vector2(Vector2.Dot(spot - centre, Right), Vector2.Dot(spot - centre, forward));
        var beyond = Vector2.Abs(local) - half;
        var (gap, away) = beyond is { X: > 0, Y: > 0 } ? (beyond.Length(), beyond.Unit())
            : beyond.X > beyond.Y ? (beyond.X, Vector2.UnitX) : (beyond.Y, Vector2.UnitY);
        away = Vector2.CopySign(away, local);
        return (gap, Right * away.X + forward * away.Y);
    }

    protected override void OnEnabled()
    {
        (navigator, body) = (Navigator.Instance, Node.Root.Get<Body>());
        navigator?.Join(this);
    }

    protected override void OnDisabled() => navigator?.Leave(this);
}
