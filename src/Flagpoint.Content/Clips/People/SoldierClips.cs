/*
 * Supplies the bots' clips and a graph of three layers: Body for movement and deaths, Gun for how
 * the weapon is held, and Flinch for hits. Standing, walking and running are blended by weights
 * that Pace, Moving and Share work out from the Forward and Horizontal parameters. States find
 * their clips by name, so the numbered names of deaths and hits must agree between Graph, Set and
 * FallClips.
 */
namespace Flagpoint.Content;

/// <summary>The bots' animation. The clips hold the gun's mount level; the arms follow the gun by themselves.</summary>
public static class SoldierClips
{
    private const float WalkSpeed = 1.6f, RunSpeed = 4.5f;

    /// <summary>Degrees by which a rifleman leans into his gun.</summary>
    private const float Hunch = 7;

    private static readonly int[] Hits = [1, 2, 3], Deaths = [1, 2, 3, 4];

    /// <summary>
    /// Once Die is set the gun layer goes to a state with no clip in Set, as the death clips carry
    /// gun tracks of their own.
    /// </summary>
    public static ClipGraph Graph { get; } = new(
        Deaths.Aggregate(
            new ClipLayer("Body", [Upright(), Kneeling(), .. Deaths.Select(death => new ClipState($"Death {death}"))]),
            (layer, death) => layer.FromAny($"Death {death}", p => p.Value(SoldierParams.Die) == death)),
        new ClipLayer(
            "Gun",
            new ClipState("Held").Blends(SoldierParams.Aiming, (0, "Carry"), (1, "Shoulder")).To("Let go", IsDead),
            new ClipState("Let go")),
        new ClipLayer("Flinch", [Unhurt(), .. Hits.Select(
            hit => new ClipState($"Hit {hit}").To("Unhurt", p => !p.IsSet(SoldierParams.Hited)))])
        {
            // Flinch clips start and finish at zero angles, so adding them leaves the body's pose
            // as it was before and after a hit.
            IsAdditive = true,
        });

    public static ClipSet Set => field ??= new(
    [
        Armed("Stand", 3, phase =>
            new(0.055f + 0.005f * Num.Sin(phase * 360), new(0.22f, 0), new(-0.2f, 0)) { Hips = new(3, 14, 0) }),
        Armed("Kneel", 3, phase =>
            new(0.44f + 0.005f * Num.Sin(phase * 360), new(0.4f, 0), new(-0.42f, 0.14f)) { Hips = new(10, 18, 0) }),
        Armed("Walk", 1.05f, phase => Stance.Striding(phase, reach: 0.33f, lift: 0.1f, lean: 5)),
        Armed("Run", 0.66f, phase => Running(phase, heading: 0)),
        Armed("Run left", 0.66f, phase => Running(phase, heading: -55)),
        Armed("Run right", 0.66f, phase => Running(phase, heading: 75)),
        Armed("Run back", 0.66f, phase => Stance.Striding(1 - phase, reach: 0.42f, lift: 0.2f, lean: 2)),
        new Clip("Carry", 1, loops: true).Turn(SoldierRig.GunNode, (0, 24, -32, 0)),
        new Clip("Shoulder", 1, loops: true).Turn(SoldierRig.GunNode, (0, 0, 0, 0)),
        Flinch("Hit 1", chest: new(-22, 0, 0), head: new(-20, 0, 0)),
        Flinch("Hit 2", chest: new(28, -10, 0), head: new(15, 0, 0)),
        Flinch("Hit 3", chest: new(-6, 32, -12), head: new(0, 20, -15)),
        .. Falls(),
    ]);

    /// <summary>
    /// The weights add up to about 1. Forward 3 with Horizontal 1.5 is a pace of 4.5, which gives
    /// Run two thirds, Run right one third, and Stand and Walk nothing. Going backwards has no walk
    /// of its own and uses Run back at any pace.
    /// </summary>
    private static ClipState Upright() => new ClipState("Upright")
        .Plays("Stand", p => 1 - Moving(p))
        .Plays("Walk", p => Share(p, p.Value(SoldierParams.Forward)) * (1 - Num.Fraction(WalkSpeed, RunSpeed, Pace(p))))
        .Plays("Run", p => Share(p, p.Value(SoldierParams.Forward)) * Num.Fraction(WalkSpeed, RunSpeed, Pace(p)))
        .Plays("Run back", p => Share(p, -p.Value(SoldierParams.Forward)))
        .Plays("Run left", p => Share(p, -p.Value(SoldierParams.Horizontal)))
        .Plays("Run right", p => Share(p, p.Value(SoldierParams.Horizontal)))
        .To("Kneel", p => p.IsSet(SoldierParams.Crouch) && Pace(p) < WalkSpeed, fade: 0.35f);

    /// <summary>
    /// Both pace tests are strict, so a crouching soldier at exactly WalkSpeed keeps the state he
    /// is in.
    /// </summary>
    private static ClipState Kneeling() =>
        new ClipState("Kneel").To("Upright", p => !p.IsSet(SoldierParams.Crouch) || Pace(p) > WalkSpeed, fade: 0.35f);

    /// <summary>
    /// No fade, so that a hit shows at once.
    /// </summary>
    private static ClipState Unhurt() =>
        Hits.Aggregate(
            new ClipState("Unhurt"), (state, hit) => state.To($"Hit {hit}", p => p.Value(SoldierParams.Hited) == hit, fade: 0));

    private static bool IsDead(ClipPlayer p) => p.IsSet(SoldierParams.Die);

    /// <summary>
    /// A sum of the two axes, not the length of the vector, so that the shares of both directions
    /// add up to Moving. Share divides by it only for a speed above 0.05, when it cannot be zero.
    /// </summary>
    private static float Pace(ClipPlayer p) =>
        MathF.Abs(p.Value(SoldierParams.Forward)) + MathF.Abs(p.Value(SoldierParams.Horizontal));

    /// <summary>
    /// Goes from standing to moving between paces 0.1 and 1.6; at 0.85 the two are blended half and
    /// half.
    /// </summary>
    private static float Moving(ClipPlayer p) => Num.Fraction(0.1f, WalkSpeed, Pace(p));

    /// <summary>
    /// The weight of the clip for one direction. A slight drift counts for nothing, which saves blending a clip.
    /// </summary>
    private static float Share(ClipPlayer p, float speed) => speed > 0.05f ? Moving(p) * speed / Pace(p) : 0;

    private static Stance Running(float phase, float heading)
    {
        // Only the hips turn to the heading; Armed works out the chest from them afterwards.
        var stance = Stance.Striding(phase, reach: 0.5f, lift: 0.34f, lean: 12, kick: 0.6f);
        return stance with { Hips = stance.Hips + Vec.Up * heading };
    }

    /// <summary>Turns the chest to a rifleman's stance, whichever way the hips face.</summary>
    private static Clip Armed(string name, float seconds, Func<float, Stance> legsAt)
    {
        return Stance.Clip(name, seconds, loops: true, At).Turn(SoldierRig.MountNode, time =>
            (Rot.Yaw(SoldierRig.Twist) * At(time / seconds).Trunk.Inverse()).ToSignedEuler());

        // Replaces the chest that the stance came with. Subtracting the hips' yaw cancels both
        // heading and swing: hips turned 75 degrees get a chest yaw of Twist less 75.
        Stance At(float phase) =>
            legsAt(phase) with { Chest = new(Hunch, SoldierRig.Twist - legsAt(phase).Hips.Y, 0), Gaze = new(9, 0, -8) };
    }

    /// <summary>
    /// The chest peaks at 0.1 s and the head at 0.15 s, so the blow seems to travel upwards.
    /// </summary>
    private static Clip Flinch(string name, Vector3 chest, Vector3 head) => new Clip(name, 0.9f)
        .Turn(Figure.Chest, (0, Vector3.Zero), (0.1f, chest), (0.45f, chest * 0.6f), (0.9f, Vector3.Zero))
        .Turn(Figure.Head, (0, Vector3.Zero), (0.15f, head), (0.8f, Vector3.Zero));

    private static IEnumerable<Clip> Falls()
    {
        // This body is never shown. A rig is built on it only so that the arm bones' rest
        // rotations can be read by name, and a name the rig lacks would fail here.
        var body = new Node();
        _ = new SoldierRig(body, SoldierSheets.UsRifleman);
        // The gun starts to drop at 0.1 s and lands at Impact, the same two times as the arms.
        return FallClips.All(bone => body.Descendant(bone)!.LocalRotation).Select(fall => fall
            .Move(SoldierRig.GunNode, (0.1f, 0, 0, 0), (FallClips.Impact, 0.42f, 0.1f, 0.1f))
            .Turn(SoldierRig.GunNode, (0.1f, 0, 0, 0), (FallClips.Impact, 80, 110, 0)));
    }
}
