/*
 * Animates a four-legged machine and chooses its clips by flags and the Die value. Standing and
 * Trot both end in Posed, which raises the trunk and solves the legs to suit, after which head,
 * tail, gun or trunk tracks are added. State names double as clip names and, for the five flagged
 * states, as parameter names, so a rename must reach all of them. Graph and Set are built on first
 * use and then kept.
 */
namespace Flagpoint.Content;

public static class DogClips
{
    public const string Trunk = "Trunk", Head = "Head", Gun = "Gun", Tail = "Tail";

    /// <summary>Of the trunk's axles, when it stands.</summary>
    public const float Height = 0.48f;

    /// <summary>Each leg's name and hip, and where it is in the step: diagonal legs go together.</summary>
    public static IReadOnlyList<(string Name, Vector3 Hip, float Phase)> Legs { get; } =
    [
        ("Front left", new(-0.19f, 0, 0.3f), 0), ("Front right", new(0.19f, 0, 0.3f), 0.5f),
        ("Hind left", new(-0.19f, 0, -0.3f), 0.5f), ("Hind right", new(0.19f, 0, -0.3f), 0),
    ];

    /// <summary>
    /// WhileSet gives the flagged states their way back to Idle2. Collapse and Topple are given
    /// none, so a dead machine stays down.
    /// </summary>
    public static ClipGraph Graph => field ??= new(
        new[] { "Run", "TurnLeft", "TurnRight", "Jump", "Attack" }.Aggregate(
            new ClipLayer("Body", new("Idle2"), WhileSet("Run"), WhileSet("TurnLeft"), WhileSet("TurnRight"),
                WhileSet("Jump"), WhileSet("Attack")),
            (layer, state) => layer.FromAny(state, IsSet(state), fade: 0.08f))
        .FromAny("Collapse", p => p.Value(DogParams.Die) == 1)
        .FromAny("Topple", p => p.Value(DogParams.Die) == 2));

    /// <summary>
    /// The rise functions take a phase from 0 to 1, but the other keys take seconds. In Collapse
    /// the trunk is down at phase 0.8, which is 0.56 s of 0.7, while the head drops until 0.7 s.
    /// </summary>
    public static ClipSet Set => field ??= new(
        Standing("Idle2", 4, loops: true, phase => 0.012f * Num.Sin(phase * 720))
            .Turn(
                Head, (0, 0, 0, 0), (0.8f, -8, 28, 10), (1.6f, -8, 28, 10), (2.4f, 4, -25, -6), (3.2f, 4, -25, -6), (4, 0, 0, 0))
            .Turn(Tail, time => new(0, 0, 22 * Num.Sin(time * 720))),
        Trot("Run", 0.36f, reach: 0.27f, glance: 0),
        Trot("TurnLeft", 0.4f, reach: 0.05f, glance: -25),
        Trot("TurnRight", 0.4f, reach: 0.05f, glance: 25),
        Standing("Attack", 0.18f, loops: false, _ => -0.04f).Move(Gun, (0, 0, 0, 0), (0.04f, 0, 0, -0.07f), (0.18f, 0, 0, 0)),
        Standing("Jump", 1, loops: false, new Curve((0, 0), (0.2f, -0.16f), (0.5f, 0.55f), (0.8f, -0.14f), (1, 0)).At),
        Standing("Collapse", 0.7f, loops: false, new Curve((0, 0), (0.3f, -0.08f), (0.8f, -0.36f)).At)
            .Turn(Head, (0.3f, 0, 0, 0), (0.7f, 40, 15, 0)),
        Standing("Topple", 0.8f, loops: false, _ => 0)
            .Move(Trunk, (0, 0, 0, 0), (0.3f, 0.1f, -0.03f, 0), (0.7f, 0.4f, -0.27f, 0))
            .Turn(Trunk, (0, 0, 0, 0), (0.3f, 0, 0, -15), (0.7f, 0, 0, -90)));

    public static string ShinOf(string leg) => $"{leg} shin";

    private static Func<ClipPlayer, bool> IsSet(Param flag) => p => p.IsSet(flag);

    private static ClipState WhileSet(string state)
    {
        // Converted once here, not each time the condition is tested.
        Param flag = state;
        return new ClipState(state).To("Idle2", p => !p.IsSet(flag));
    }

    private static Clip Standing(string name, float seconds, bool loops, Func<float, float> riseAt) =>
        Posed(new(name, seconds, loops), riseAt, _ => Vector2.Zero);

    /// <summary>
    /// The trunk bobs twice in a cycle, once for each diagonal pair of legs.
    /// </summary>
    private static Clip Trot(string name, float seconds, float reach, float glance) =>
        Posed(new(name, seconds, true), phase => 0.015f * Num.Cos(phase * 720), phase => Stride.Foot(phase, reach, 0.11f))
            .Turn(Head, (0, 0, glance, 0));

    /// <summary>
    /// Feet are aimed from the hip: a trunk 0.04 down puts a standing foot 0.44 below it. Rise
    /// counts only up to 0.06, so in a jump of 0.55 the foot hangs 0.54 below the hip and leaves
    /// the ground, instead of the leg being stretched after it.
    /// </summary>
    private static Clip Posed(Clip clip, Func<float, float> riseAt, Func<float, Vector2> footAt)
    {
        clip.Move(Trunk, time => Vec.Up * riseAt(time / clip.Seconds));
        foreach (var (name, _, offset) in Legs)
        {
            clip.Turn(name, time => Vec.Right * Bend(time / clip.Seconds, offset).Thigh);
            clip.Turn(ShinOf(name), time => Vec.Right * Bend(time / clip.Seconds, offset).Shin);
        }

        return clip;

        (float Thigh, float Shin) Bend(float phase, float offset) => Stride.Bend(
            footAt(phase + offset) - new Vector2(0, Height + MathF.Min(riseAt(phase), 0.06f)), DogModels.LegLength,
            DogModels.LegLength, knee: -1);
    }
}
