namespace Flagpoint.Engine;

/// <summary>
/// The character controller: an upright capsule that goes where it is told, slides along walls, climbs steps and gentle
/// slopes, and pushes itself out of whatever it overlaps. Unless <see cref="ConvexCollider.Centre"/> is set, its node
/// is at its feet.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    /// <summary>Overlaps shallower than this are left alone.</summary>
    private const float Tolerance = 0.001f;

    private const int MaxPushes = 8;

    /// <summary>Parts of a normal: sideways, above which a face is a wall, and upward, below which it overhangs.</summary>
    private const float Wallward = 0.3f, Overhanging = -0.1f;

    private readonly List<Collider> near = [];
    private readonly List<TouchPoint> touches = [];
    private bool touchedAnything;

    /// <summary>The height of what it stood on when the move began, from which a step is measured, and when it ended.</summary>
    private float floorHeight, nextFloorHeight;

    public CharacterCapsule(float radius = 0.35f, float height = 1.8f) : base(radius, height) => Centre = Vec.Up * height / 2;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 45;

    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Whether its last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What its last move came to, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    private Vector3 HalfCore => Vec.Up * MathF.Max(Height / 2 - Radius, 0);

    public void Move(Vector3 displacement)
    {
        if (!IsRunning || !displacement.IsFinite() || Time.Delta == 0) return;
        var start = Node.Position + Centre;
        var feet = start.Y - Height / 2;
        floorHeight = IsGrounded ? Num.Clamp(nextFloorHeight, feet, feet + Radius) : feet;
        IsGrounded = false;
        var reach = new Vector3(Radius + StepHeight + 1) + HalfCore + Vector3.Abs(displacement);
        Physics.Gather(new(start - reach, start + reach), new(this) { OnlyFirm = true }, near);

        var centre = start;
        PushOut(ref centre, staysLevel: false);
        Slide(ref centre, displacement.Flat());
        if (displacement.Y > 0) IsGrounded = false;
        Slide(ref centre, Vec.Up * displacement.Y);

        Velocity = (centre - start) / Time.Delta;
        Node.Position = centre - Centre;
    }

    /// <summary>Moves in strides too short to pass through anything.</summary>
    private void Slide(ref Vector3 centre, Vector3 displacement)
    {
        var strides = (int)MathF.Ceiling(displacement.Length() / (Radius / 2));
        for (var i = 0; i < strides; i++)
        {
            var next = centre + displacement / strides;
            var isFree = PushOut(ref next, staysLevel: displacement.Y == 0);
            var isHeld = displacement.Y < 0 && (!isFree || next.Y > centre.Y - Tolerance * 0.1f) && touchedAnything;
            if (isFree) centre = next;

            // Wedged between two steep faces counts as standing, or it could never jump out.
            if (isHeld) IsGrounded = true;
            if (!isFree || (displacement.Y < 0 && IsGrounded)) return;
        }
    }

    /// <param name="staysLevel">Steep faces push it only sideways, so that walking cannot climb them.</param>
    /// <returns>False if it is still wedged.</returns>
    private bool PushOut(ref Vector3 centre, bool staysLevel)
    {
        touchedAnything = false;
        for (var pushes = 0; pushes < MaxPushes; pushes++)
        {
            if (!FindPush(centre, staysLevel, out var push)) return true;
            centre += push;
            touchedAnything = true;
        }

        return false;
    }

    /// <summary>The deepest wall, or with no wall in the way the highest floor.</summary>
    private bool FindPush(Vector3 centre, bool staysLevel, out Vector3 push)
    {
        var capsule = new Convex(centre, Quaternion.Identity, HalfCore, Radius);
        var (wall, lift) = (default(TouchPoint), 0f);
        foreach (var collider in near)
        {
            touches.Clear();
            collider.Repel(capsule, touches);
            foreach (var touch in touches)
            {
                if (touch.Depth < Tolerance) continue;
                if (!CanStandOn(collider, touch, centre - HalfCore, out var rise, out var height))
                {
                    if (touch.Depth > wall.Depth) wall = touch;
                }
                else if (rise > lift)
                {
                    (lift, nextFloorHeight) = (rise, height);
                }
            }
        }

        if (wall.Depth > 0)
        {
            var level = wall.Normal.Flat();
            push = staysLevel && level.Length() > Wallward
                ? level * wall.Depth / level.LengthSquared()
                : wall.Normal * wall.Depth;
            return true;
        }

        push = Vec.Up * lift;
        IsGrounded |= lift > 0;
        return lift > 0;
    }

    /// <summary>Gentle ground, or the edge of gentle ground no more than a step up.</summary>
    /// <param name="foot">The centre of the capsule's lower cap.</param>
    private bool CanStandOn(Collider collider, in TouchPoint touch, Vector3 foot, out float rise, out float height)
    {
        const float Toehold = 0.03f;
        var flattest = Num.Cos(SlopeLimit);
        (rise, height) = (touch.Depth / MathF.Max(touch.Normal.Y, flattest), touch.Point.Y);
        if (touch.Normal.Y >= flattest) return true;

        var above = (touch.Point - touch.Normal.Flat().Unit() * Toehold) with { Y = floorHeight + StepHeight + Toehold };
        if (touch.Normal.Y < Overhanging || !collider.Cast(above, Vec.Down, StepHeight + Radius, 0, out var top)) return false;
        if (top.Normal.Y < flattest || top.Point.Y < touch.Point.Y - Toehold) return false;

        height = top.Point.Y;
        var overhang = (touch.Point - foot).Flat().LengthSquared();
        rise = MathF.Max(height + MathF.Sqrt(MathF.Max(Radius * Radius - overhang, 0)) - foot.Y, touch.Depth);
        return true;
    }
}
