namespace Flagpoint.Ai;

/// <summary>Keeps a soldier's hands on his gun.</summary>
public sealed class IK(Limb leftArm, Limb rightArm) : Component
{
    /// <summary>Where the right elbow points, from the shoulder and along the chest's axes.</summary>
    private static readonly Vector3 ElbowHint = new(0.25f, -0.5f, -0.05f);

    public bool ikActive = true;

    /// <summary>Where each hand belongs.</summary>
    public Node? leftHandObj, rightHandObj;

    public void PinHands()
    {
        Pin(leftArm, leftHandObj, ElbowHint with { X = -ElbowHint.X });
        Pin(rightArm, rightHandObj, ElbowHint);
    }

    protected override void OnLate()
    {
        if (ikActive) PinHands();
    }

    private static void Pin(Limb arm, Node? goal, Vector3 hint)
    {
        if (goal is null) return;
        arm.Reach(goal.Position, arm.Root.Position + arm.Root.Parent!.DirectionToWorld(hint));
        arm.Tip.Rotation = goal.Rotation;
    }
}
