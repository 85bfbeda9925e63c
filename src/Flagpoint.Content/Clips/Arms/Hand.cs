namespace Flagpoint.Content;

/// <summary>One side of the rig: the names of its nodes, and how it mirrors what is drawn for the right.</summary>
internal sealed class Hand
{
    private readonly string side;

    private Hand(string side, float sign, Vector3 shoulder)
    {
        (this.side, Sign, Shoulder) = (side, sign, shoulder);
        Joints = [.. ArmModels.Digits.SelectMany(digit =>
            Enumerable.Range(1, Digit.Bones).Select(bone => $"{side} {digit.Name} {bone}"))];
    }

    public static Hand Left { get; } = new(nameof(Left), -1, new(-0.27f, -0.25f, 0.27f));

    public static Hand Right { get; } = new(nameof(Right), 1, new(0.27f, -0.23f, 0.1f));

    public float Sign { get; }

    /// <summary>As seen from the eye, when it is pushed as far forward as it goes.</summary>
    public Vector3 Shoulder { get; }

    public string UpperArm => $"{side} Upper Arm";

    public string Forearm => $"{side} Forearm";

    public string Wrist => $"{side} Hand";

    /// <summary>The hand's resting place on the weapon.</summary>
    public string Grip => $"{side} Grip";

    /// <summary>Where the hand is wanted. It is a child of the grip, so that its angles stay small enough to blend.</summary>
    public string Target => $"{side} Target";

    public IReadOnlyList<string> Joints { get; }

    public Vector3 Point(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };

    public Vector3 Angles(Vector3 onTheRight) => onTheRight * new Vector3(1, Sign, Sign);

    public Mesh Shaped(Mesh forTheRight) => Sign > 0 ? forTheRight : ArmModels.MirrorImages[forTheRight];

    public Hold RestOn(WeaponModel weapon) => Sign > 0 ? weapon.RightHand : weapon.LeftHand;
}
