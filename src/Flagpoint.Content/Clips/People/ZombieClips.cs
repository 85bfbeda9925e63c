/*
 * Builds the zombies' animation clips from pose functions and gathers them for the animator.
 * Slouch gives the resting pose behind the idle, the blows and the staggers, while Gait bends a
 * stride into each walk; Arms then lays the arm pitches over the body. Clips are built on first
 * read and kept, so callers share the same instances and lists. Set holds them all, but Graph has
 * states only for the idle, the attacks and the hits.
 */
namespace Flagpoint.Content;

public static class ZombieClips
{
    /// <summary>Arms out, one foot dragging.</summary>
    public static Clip Shamble =>
        field ??= Gait("Shamble", 1.25f, reach: 0.38f, lift: 0.1f, lean: 10, sway: 8, arms: -85, swing: 8, limp: 0.8f);

    /// <summary>Bent double, arms trailing.</summary>
    public static Clip Sprint =>
        field ??= Gait("Sprint", 0.85f, reach: 0.52f, lift: 0.36f, lean: 36, sway: 3, arms: 5, swing: 55, limp: 0);

    /// <summary>Stiff and groping, with a jerk in every step.</summary>
    public static Clip Lurch =>
        field ??= Gait("Lurch", 1.05f, reach: 0.45f, lift: 0.2f, lean: 6, sway: 12, arms: -68, swing: 26, limp: 0.4f);

    /// <summary>Heavy, rolling from side to side.</summary>
    public static Clip Stomp =>
        field ??= Gait("Stomp", 1.45f, reach: 0.36f, lift: 0.17f, lean: 20, sway: 15, arms: -22, swing: 24, limp: 0);

    /// <summary>Each strikes at the moment when the blow is felt, given the speed at which zombies play it.</summary>
    public static List<Clip> Attacks =>
        field ??= [Blow("Smash", leftRaise: -165, twist: 0), Blow("Swipe", leftRaise: -50, twist: 45)];

    public static List<Clip> Hits => field ??= [Stagger("Reel", new(-30, 15, 0)), Stagger("Double up", new(35, -20, 10))];

    /// <summary>
    /// Each fall carries a cue at FallClips.Impact that calls RDEF on the ZbNPC playing it, so a
    /// clip added here without the cue would never make that call.
    /// </summary>
    public static List<Clip> Deaths => field ??=
        [.. FallClips.All(_ => Quaternion.Identity).Select(fall => fall.Cue<ZbNPC>(FallClips.Impact, zombie => zombie.RDEF()))];

    public static ClipSet Set => field ??= new([Idle(), Shamble, Sprint, Lurch, Stomp, .. Attacks, .. Hits, .. Deaths]);

    /// <summary>
    /// Each attack or hit state takes its clip's name and hands back to the idle with a 0.3 fade,
    /// so a renamed clip renames its state too.
    /// </summary>
    public static ClipGraph Graph => field ??= new(new ClipLayer(
        "Body", [new(ZbNPC.IdleClip), .. Attacks.Concat(Hits)
            .Select(clip => new ClipState(clip.Name).Then(ZbNPC.IdleClip, fade: 0.3f))]));

    private static Stance Slouch(Vector3 chest) => new(0.05f, new(0.16f, 0), new(-0.16f, 0))
    {
        Hips = new(8, 0, 0),
        Chest = chest,
        Gaze = chest / 2 + new Vector3(5, 0, 14),
    };

    /// <summary>
    /// The arms run on time and the chest on phase: 120 degrees a second closes one circle in 3
    /// seconds, so changing the length alone would make the loop jump.
    /// </summary>
    private static Clip Idle() =>
        Stance.Clip(ZbNPC.IdleClip, 3, loops: true, phase => Slouch(new(14, 0, 6 * Num.Sin(phase * 360))))
        .Arms(time => -62 + 6 * Num.Sin(time * 120), time => -78 - 6 * Num.Sin(time * 120));

    private static Clip Gait(
        string name, float seconds, float reach, float lift, float lean, float sway, float arms, float swing, float limp) =>
        Stance.Clip(name, seconds, loops: true, phase =>
            {
                var stance = Stance.Striding(phase, reach, lift, lean, kick: lift);
                var rock = Num.Sin(phase * 360);
                // A limp shortens and flattens only the right step: at 0.8 the foot keeps about
                // 0.73 of its reach and 0.2 of its lift. It also tilts the gaze for good, by 17.6
                // degrees there.
                return stance with
                {
                    RightFoot = stance.RightFoot * new Vector2(1 - limp / 3, 1 - limp),
                    Chest = stance.Chest + new Vector3(10 + 8 * limp * rock, 0, sway * rock),
                    Gaze = new(4, 0, 22 * limp + sway * rock / 2),
                };
            })
            .Arms(
                time => arms - lean + swing * Num.Cos(time / seconds * 360),
                time => arms - lean - swing * Num.Cos(time / seconds * 360));

    private static Clip Blow(string name, float leftRaise, float twist)
    {
        const float Seconds = 2.1f;
        // Keyed in seconds, hence phase * Seconds below. The chest pitch goes from 14 back to -14
        // at the wind-up, holds until 1.05, whips to 42 at 1.3 and settles at 14 again.
        var windUp = new Curve((0, 0), (0.9f, 1), (1.05f, 1), (1.3f, -1), (Seconds, 0));
        return Stance.Clip(name, Seconds, loops: false, phase => Slouch(
            new Vector3(14, 0, 0) + new Vector3(-28, twist, 0) * windUp.At(phase * Seconds)))
            .Arms(Swing(leftRaise).At, Swing(-170).At);

        static Curve Swing(float raise) => new((0, -65), (0.9f, raise), (1.05f, raise), (1.3f, -75), (Seconds, -68));
    }

    private static Clip Stagger(string name, Vector3 chest)
    {
        // The clip lasts one second, so phase and time read this curve alike. "Reel" takes the
        // chest from 14 to -16 at 0.12, and both ends are zero, which returns the body to the
        // slouch.
        var shock = new Curve((0, 0), (0.12f, 1), (0.5f, 0.7f), (1, 0));
        return Stance.Clip(name, 1, loops: false, phase => Slouch(new Vector3(14, 0, 0) + chest * shock.At(phase)))
            .Arms(time => -62 - 50 * shock.At(time), time => -75 + 60 * shock.At(time));
    }

    /// <summary>Swings each arm by a pitch at every moment; -90 is straight ahead.</summary>
    private static Clip Arms(this Clip clip, Func<float, float> left, Func<float, float> right) => clip
        .Turn(Figure.LeftArm, time => new(left(time), 0, -12))
        .Turn(Figure.RightArm, time => new(right(time), 0, 12))
        .Turn(Figure.LeftForearm, (0, -34, 0, 8))
        .Turn(Figure.RightForearm, (0, -22, 0, -8));
}
