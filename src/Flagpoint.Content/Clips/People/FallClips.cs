/*
 * Keys a death in two steps: Fall drops and turns the hips, chest and head, then Legs adds thighs,
 * shins and arms to the same clip. The knees buckle at about 0.4 s, the trunk lands at Impact, and
 * the limbs settle until the clip ends. SoldierClips times the dropped gun by Impact too.
 */
namespace Flagpoint.Content;

/// <summary>
/// The four ways in which a <see cref="Figure"/> falls dead. Each ends flat, with the hips about where they began.
/// </summary>
public static class FallClips
{
    /// <summary>When the trunk meets the ground.</summary>
    public const float Impact = 0.85f;

    private const float Seconds = 1.3f;
    /// <summary>
    /// A shift from standing height, which leaves the hips 0.15 above the ground.
    /// </summary>
    private const float Lying = 0.15f - Figure.HipHeight;

    /// <param name="armsRest">The rotation in which an arm bone was built, by its name.</param>
    public static Clip[] All(Func<string, Quaternion> armsRest)
    {
        return
        [
            Legs(Fall("Death 1", new(-25, 0, 0), lying: new(-90, 0, 0), slide: -0.35f), thigh: -25, shin: 60, spread: 75),
            Legs(Fall("Death 2", new(20, 0, 0), lying: new(90, 10, 0), slide: 0.3f), thigh: -55, shin: 95, spread: 140),
            Legs(Fall("Death 3", new(-8, 70, 0), lying: new(-90, 165, 0), slide: 0.15f), thigh: -35, shin: 80, spread: 115),
            Legs(Fall("Death 4", new(35, -60, 0), lying: new(90, -150, 0), slide: -0.2f), thigh: -70, shin: 105, spread: 35),
        ];

        // The arms share 160 degrees of spread: 75 rolls the left to -75 and the right to 85.
        Clip Legs(Clip clip, float thigh, float shin, float spread) => clip
            .Turn(Figure.LeftThigh, (0, 0, 0, 0), (0.4f, thigh, 0, -4), (Impact, thigh / 2, 0, -10), (Seconds, 0, -30, -14))
            .Turn(Figure.RightThigh, (0, 0, 0, 0), (0.4f, thigh * 0.6f, 0, 4), (Impact, -5, 0, 6), (Seconds, 0, 40, 8))
            .Turn(Figure.LeftShin, (0, 0, 0, 0), (0.4f, shin, 0, 0), (Impact, shin / 2, 0, 0), (Seconds, 8, 0, 0))
            .Turn(Figure.RightShin, (0, 0, 0, 0), (0.45f, shin, 0, 0), (Impact, 25, 0, 0), (Seconds, 14, 0, 0))
            .Turn(Figure.LeftArm, Flung(Figure.LeftArm, -spread))
            .Turn(Figure.RightArm, Flung(Figure.RightArm, 160 - spread))
            .Turn(Figure.LeftForearm, Flung(Figure.LeftForearm, -35))
            .Turn(Figure.RightForearm, Flung(Figure.RightForearm, 20));

        // Undoing the bone's built rotation first makes the roll absolute, not an addition to how
        // the arm was built.
        Keyframe[] Flung(string bone, float roll) =>
            [(0.1f, Vector3.Zero), (Impact, (armsRest(bone).Inverse() * Rot.Euler(0, 0, roll)).ToSignedEuler())];
    }

    /// <summary>
    /// The hips bounce 0.04 after landing. Chest and head bend against the fall before it: lying at
    /// -90 gives them 18 and 22.5 degrees.
    /// </summary>
    private static Clip Fall(string name, Vector3 buckled, Vector3 lying, float slide) => new Clip(name, Seconds)
        .Move(Figure.Hips, (0, 0, 0, 0), (0.4f, 0, -0.22f, slide / 2), (Impact, 0, Lying, slide),
            (0.95f, 0, Lying + 0.04f, slide), (1.1f, 0, Lying, slide))
        .Turn(Figure.Hips, (0, Vector3.Zero), (0.4f, buckled), (Impact, lying))
        .Turn(Figure.Chest, (0, 0, 0, 0), (0.12f, -18, 8, 0), (0.6f, -lying.X / 5, 0, 5), (0.95f, 0, 0, 8))
        .Turn(Figure.Head, (0, 0, 0, 0), (0.15f, -30, 0, 0), (0.7f, -lying.X / 4, 10, 0), (1.1f, 0, 55, 0));
}
