namespace Flagpoint.Content;

/// <summary>The geometry of a leg that swings fore and aft. Points are (forward, up).</summary>
public static class Stride
{
    /// <summary>
    /// Where a foot is, from its resting place, at a phase of the step. It is on the ground for the first half.
    /// </summary>
    /// <param name="kick">Above 0 the foot rises most just after it leaves the ground, as in running.</param>
    public static Vector2 Foot(float phase, float reach, float lift, float kick = 0)
    {
        var (along, swing) = (Num.Cos(phase * 360), MathF.Max(0, -Num.Sin(phase * 360)));
        return new(along * reach, lift * swing * (1 - kick * along));
    }

    /// <summary>The pitch of the thigh, and of the shin against it, that put a foot at a place seen from the hip.</summary>
    /// <param name="knee">1 for a knee that points forward, -1 for one that points back.</param>
    public static (float Thigh, float Shin) Bend(Vector2 foot, float thigh, float shin, int knee = 1)
    {
        var span = foot.Length();
        return (Num.Atan2(-foot.X, -foot.Y) - knee * Corner(thigh, span, shin), knee * (180 - Corner(thigh, shin, span)));

        static float Corner(float a, float b, float opposite) =>
            MathF.Acos(Num.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Num.ToDegrees;
    }
}
