namespace Flagpoint.Engine;

/// <summary>Two bones and their tip: upper arm, forearm and hand, or thigh, shin and foot.</summary>
public readonly record struct Limb(Node Root, Node Middle, Node Tip)
{
    /// <summary>A squared length below which a cross product has no direction to trust.</summary>
    private const float kSqrEpsilon = 1e-8f;

    /// <summary>Bends the limb so that its tip lies at a place, or points straight at one that is out of reach.</summary>
    /// <param name="hint">A place for the middle joint to point toward.</param>
    public void Reach(Vector3 goal, Vector3? hint = null, float hintWeight = 1)
    {
        if (hintWeight <= 0) hint = null;
        var origin = Root.Position;
        var (upper, lower, toGoal) = (Middle.Position - origin, Tip.Position - Middle.Position, goal - origin);

        var axis = Vector3.Cross(upper, lower);
        if (axis.LengthSquared() < kSqrEpsilon && hint is not null) axis = Vector3.Cross(hint.Value - origin, lower);
        if (axis.LengthSquared() < kSqrEpsilon) axis = Vector3.Cross(toGoal, lower);
        if (axis.LengthSquared() < kSqrEpsilon) axis = Vec.Up;

        var bend = JointAngle(upper + lower, upper, lower) - JointAngle(toGoal, upper, lower);
        Middle.Rotation = Rot.Around(axis, bend) * Middle.Rotation;
        Root.Rotation = Rot.Between(Tip.Position - origin, toGoal) * Root.Rotation;
        if (hint is not null) SwingToward(hint.Value, hintWeight, upper.Length() + lower.Length());
    }

    /// <summary>Degrees at the middle joint when the two bones span <paramref name="across"/>.</summary>
    private static float JointAngle(Vector3 across, Vector3 upper, Vector3 lower)
    {
        var cosine =
            (upper.LengthSquared() + lower.LengthSquared() - across.LengthSquared()) / (2 * upper.Length() * lower.Length());
        return MathF.Acos(Num.Clamp(cosine, -1, 1)) * Num.ToDegrees;
    }

    /// <summary>Turns the limb about the line from its root to its tip, which leaves the tip where it is.</summary>
    private void SwingToward(Vector3 hint, float weight, float length)
    {
        const float NearlyStraight = 0.001f;
        var line = Tip.Position - Root.Position;
        var (joint, wanted) = ((Middle.Position - Root.Position).OnPlane(line), (hint - Root.Position).OnPlane(line));
        if (line == Vector3.Zero || wanted == Vector3.Zero || joint.LengthSquared() <= length * length * NearlyStraight) return;

        var swing = Rot.Around(line, Vec.SignedAngle(joint, wanted, line));
        Root.Rotation = new Quaternion(swing.X * weight, swing.Y * weight, swing.Z * weight, swing.W) * Root.Rotation;
    }
}
