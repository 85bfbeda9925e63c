namespace Torvane.Skelmor;

/// <summary>Bends both arms to their hands' targets, after the animation has posed the rig.</summary>
public sealed class CharacterKinematics : Component
{
    public ClipPlayer? characterAnimator;

    public Node? armLeftTarget;
    public float armLeftWeightPosition = 1;
    public float armLeftWeightRotation = 1;

    /// <summary>Upper arm, forearm, hand.</summary>
    public Node[] armLeftHierarchy = [];

    public Node? armRightTarget;
    public float armRightWeightPosition = 1;
    public float armRightWeightRotation = 1;
    public Node[] armRightHierarchy = [];

    /// <summary>What both elbows point toward.</summary>
    [Optional]
    public Node? hint;

    public float weightHint;
    public bool maintainTargetPositionOffset;
    public bool maintainTargetRotationOffset;

    protected override void OnLate()
    {
        if (characterAnimator is null)
        {
            Log.ReferenceError(this, Node);
            return;
        }

        var alphaLeft = characterAnimator.Value(AHashes.AlphaIKHandLeft);
        var alphaRight = characterAnimator.Value(AHashes.AlphaIKHandRight);
        Solve(armLeftHierarchy, armLeftTarget, armLeftWeightPosition * alphaLeft, armLeftWeightRotation * alphaLeft);
        Solve(armRightHierarchy, armRightTarget, armRightWeightPosition * alphaRight, armRightWeightRotation * alphaRight);
    }

    private void Solve(Node[] arm, Node? target, float positionWeight, float rotationWeight)
    {
        if (arm is not [var upper, var forearm, var hand] || target is null) return;

        // An offset that is measured afresh for every solve leads back to where the hand already is.
        var position = maintainTargetPositionOffset ? hand.Position : Vec.Lerp(hand.Position, target.Position, positionWeight);
        var rotation = maintainTargetRotationOffset ? hand.Rotation : Rot.Lerp(hand.Rotation, target.Rotation, rotationWeight);
        new Limb(upper, forearm, hand).Reach(position, hint?.Position, weightHint);
        hand.Rotation = rotation;
    }
}
