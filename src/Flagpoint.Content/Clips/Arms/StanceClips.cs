using static Flagpoint.Content.ArmsStates;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>How a weapon is carried, and the small motions of the body that are added to that.</summary>
internal static class StanceClips
{
    /// <summary>A held pose needs no more than its two end samples.</summary>
    private const float Instant = Clock.TickSeconds;

    public static Vector3 HipAngles => new(-2, -7, 0);

    private static Clip[] Shared => field ??=
    [
        Gait(Breathe, 4.2f, sway: (0.6f, 0.9f, 0), rock: (0.2f, 0.1f, 0.25f)),
        Gait(Walk, 0.92f, sway: (7, 4.5f, 2), rock: (0.6f, 0.7f, 1.3f)),
        Gait(Sprint, 0.66f, sway: (24, 11, 8), rock: (3, 5.5f, 4)),
        Lean(LeanLeft, -1),
        Lean(LeanRight, 1),
    ];

    public static IEnumerable<Clip> For(WeaponModel weapon) =>
    [
        .. Shared,
        Stance(Idle, weapon, weapon.Hip, HipAngles),
        Stance(Aim, weapon, -weapon.Eye, Vector3.Zero),
        Stance(Run, weapon, weapon.Hip + Mm(-10, -12, 10), weapon.RunningAngles),
    ];

    private static Clip Stance(string name, WeaponModel weapon, Vector3 place, Vector3 angles)
    {
        var clip =
            new Clip(name, Instant, loops: true).Move(ArmsRig.StanceNode, _ => place).Turn(ArmsRig.StanceNode, _ => angles);
        foreach (var hand in new[] { Hand.Left, Hand.Right })
        {
            var hold = hand.RestOn(weapon);
            var wrist = hold.WristOf(hand);
            clip.Move(hand.Grip, _ => wrist.Position).Turn(hand.Grip, _ => wrist.Rotation.ToSignedEuler());
            foreach (var (index, joint) in hand.Joints.Index()) clip.Turn(joint, _ => hand.Angles(hold.Grasp.Joints[index]));

            var reach = place + Rot.Euler(angles) * wrist.Position - hand.Shoulder;
            clip.Move(hand.UpperArm, _ => Vec.Forward * ShoulderSetBack(reach));

            // Every solve starts from the same arm, so that no twist builds up in it.
            clip.Turn(hand.UpperArm, _ => Vector3.Zero).Turn(hand.Forearm, _ => Vector3.Zero);
        }

        return clip;
    }

    /// <summary>Draws a shoulder back until its arm is nearly straight; a folded arm would bend the wrist too far.</summary>
    private static float ShoulderSetBack(Vector3 reach)
    {
        const float EasyReach = 0.55f;
        return MathF.Min(reach.Z - MathF.Sqrt(MathF.Max(EasyReach * EasyReach - reach.XY().LengthSquared(), 0)), 0);
    }

    /// <summary>A figure of eight: once from side to side for every two steps.</summary>
    private static Clip Gait(string name, float seconds, Xyz sway, Xyz rock)
    {
        return new Clip(name, seconds, loops: true)
            .Move(ArmsRig.StanceNode, time => Mm(sway) * new Vector3(Swing(time, 1), Swing(time, 2), Swing(time, 2, 90)))
            .Turn(ArmsRig.StanceNode, time =>
                rock.Vector * new Vector3(Swing(time, 2, 60), Swing(time, 1, -40), Swing(time, 1, 150)));

        float Swing(float time, int cycles, float lead = 0) => Num.Sin(360 * cycles * time / seconds + lead);
    }

    /// <summary>The head stays within the soldier's own radius, so that it cannot look through a wall.</summary>
    private static Clip Lean(string name, float side) => new Clip(name, Instant, loops: true)
        .Move(ArmsRig.ViewNode, _ => Mm(side * 280, -45, 0))
        .Turn(ArmsRig.ViewNode, _ => new(0, 0, -side * 11));
}
