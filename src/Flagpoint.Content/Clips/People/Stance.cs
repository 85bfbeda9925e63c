namespace Flagpoint.Content;

/// <summary>How a <see cref="Figure"/> stands at one moment. The legs follow from where the feet are.</summary>
/// <param name="Drop">How far the hips have sunk.</param>
/// <param name="LeftFoot">Forward of the hips, and up from the ground.</param>
public readonly record struct Stance(float Drop, Vector2 LeftFoot, Vector2 RightFoot)
{
    /// <summary>Pitch, yaw and roll; positive pitch leans forward.</summary>
    public Vector3 Hips { get; init; }

    /// <inheritdoc cref="Hips"/>
    public Vector3 Chest { get; init; }

    /// <summary>The head's angles against the ground, whatever the trunk does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>The turn of the chest against the ground.</summary>
    public Quaternion Trunk => Rot.Euler(Hips) * Rot.Euler(Chest);

    /// <summary>One moment of a walk or a run, with the bob and the swing of the hips.</summary>
    public static Stance Striding(float phase, float reach, float lift, float lean, float kick = 0) => new(
        Drop: reach * (0.15f + 0.06f * Num.Cos(phase * 720 - kick * 200)),
        Stride.Foot(phase, reach, lift, kick),
        Stride.Foot(phase + 0.5f, reach, lift, kick))
    {
        Hips = new(lean, 12 * reach * Num.Cos(phase * 360), 0),
        Chest = new(0, -12 * reach * Num.Cos(phase * 360), 0),
    };

    /// <summary>A clip of the trunk, head and legs, from the stance at each phase, 0..1.</summary>
    public static Clip Clip(string name, float seconds, bool loops, Func<float, Stance> at)
    {
        return new Clip(name, seconds, loops)
            .Move(Figure.Hips, Track(stance => Vec.Down * stance.Drop))
            .Turn(Figure.Hips, Track(stance => stance.Hips))
            .Turn(Figure.Chest, Track(stance => stance.Chest))
            .Turn(Figure.Head, Track(stance => (stance.Trunk.Inverse() * Rot.Euler(stance.Gaze)).ToSignedEuler()))
            .Turn(Figure.LeftThigh, Track(stance => new(stance.Leg(stance.LeftFoot).Thigh - stance.Hips.X, 0, -5)))
            .Turn(Figure.RightThigh, Track(stance => new(stance.Leg(stance.RightFoot).Thigh - stance.Hips.X, 0, 5)))
            .Turn(Figure.LeftShin, Track(stance => Vec.Right * stance.Leg(stance.LeftFoot).Shin))
            .Turn(Figure.RightShin, Track(stance => Vec.Right * stance.Leg(stance.RightFoot).Shin));

        Func<float, Vector3> Track(Func<Stance, Vector3> part) => time => part(at(time / seconds));
    }

    private (float Thigh, float Shin) Leg(Vector2 foot) =>
        Stride.Bend(foot - new Vector2(0, Figure.HipHeight - Drop), Figure.ThighLength, Figure.ShinLength);
}
