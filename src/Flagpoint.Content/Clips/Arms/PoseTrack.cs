/*
 * Splits pose keys into a curve for each axis, and samples three curves together to rebuild a
 * vector.
 */
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>A smooth path through <see cref="PoseKey"/>s.</summary>
internal sealed class PoseTrack(PoseKey[] keys)
{
    /// <summary>
    /// Millimetres are converted here, before the curves are built; angles stay in degrees.
    /// </summary>
    private readonly Curve[] shifts = Curves(keys, key => Mm(key.Shift));
    private readonly Curve[] angles = Curves(keys, key => key.Angles);

    public Vector3 ShiftAt(float time) => At(shifts, time);

    public Vector3 AnglesAt(float time) => At(angles, time);

    public Pose PoseAt(float time) => new(ShiftAt(time), Rot.Euler(AnglesAt(time)));

    public void AddTo(Clip clip, string node) => clip.Move(node, ShiftAt).Turn(node, AnglesAt);

    private static Vector3 At(Curve[] curves, float time) => new(curves[0].At(time), curves[1].At(time), curves[2].At(time));

    /// <summary>
    /// One key gives its time to all three axes, so they stay in step.
    /// </summary>
    private static Curve[] Curves(PoseKey[] keys, Func<PoseKey, Vector3> value) =>
        [.. Enumerable.Range(0, 3).Select(axis => new Curve([.. keys.Select(key => (key.Time, value(key)[axis]))]))];
}
