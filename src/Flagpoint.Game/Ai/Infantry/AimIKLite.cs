namespace Flagpoint.Ai;

/// <summary>Bends a soldier's upper body until his gun points at his target. Its node is what his enemies aim at.</summary>
public sealed class AimIKLite : Component
{
    /// <summary>At a nearer target the gun would swing wildly.</summary>
    private const float NearestAim = 3;

    /// <summary>No spine turns farther: he lowers the gun until his body has come round.</summary>
    private const float WidestTwist = 70;

    private const float RaiseSeconds = 0.25f;

    /// <summary>From the waist upward; each turns more than the one before.</summary>
    public required Node[] bones;

    /// <summary>What must point at the target, along <see cref="axis"/>.</summary>
    public required Node aimTransform;

    public Vector3 axis = Vec.Forward;
    public int iterations = 4;

    /// <summary>The soldier's brain.</summary>
    private SoldierBehavior sAI = null!;

    private ClipPlayer animator = null!;

    /// <summary>The point aimed at.</summary>
    private Vector3 tpos;
    private float weight;

    /// <summary>What his enemies aim at.</summary>
    public Node aimPos => Node;

    protected override void OnWake() => (sAI, animator) = (Node.GetAbove<SoldierBehavior>()!, Node.GetAbove<ClipPlayer>()!);

    protected override void OnLate()
    {
        // With time stopped nothing poses the bones afresh.
        if (Time.Delta <= 0) return;

        var target = sAI.CurrentEnemyTarget;
        tpos = target?.Position ?? tpos;
        var bearing = (tpos - animator.Node.Position).Flat().Unit();
        var isAhead = target is not null && Vector3.Dot(animator.Node.Forward, bearing) > Num.Cos(WidestTwist);
        weight = Num.Approach(weight, isAhead ? 1 : 0, Time.Delta / RaiseSeconds);
        animator.Set(SoldierParams.Aiming, weight);
        if (weight > 0 && Node.Position.DistanceTo(tpos) >= NearestAim) Bend();
    }

    private void Bend()
    {
        var wanted = Vector3.Lerp(aimTransform.Rotation * axis, (tpos - aimTransform.Position).Unit(), weight);
        for (var pass = 0; pass < iterations; pass++)
        {
            for (var j = 0; j < bones.Length; j++)
            {
                var turn = Rot.Between(aimTransform.Rotation * axis, wanted);
                bones[j].Rotation = Rot.Slerp(Quaternion.Identity, turn, (j + 1f) / bones.Length) * bones[j].Rotation;
            }
        }
    }
}
