using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>The shape of a right hand: the angles of its joints, and where within it the held thing lies.</summary>
public sealed class Grasp
{
    /// <param name="index">The bend of the index finger's three joints.</param>
    /// <param name="others">The bend of the other fingers' joints.</param>
    /// <param name="thumb">Where each of the thumb's bones points.</param>
    /// <param name="spread">Degrees by which the index finger parts from the rest.</param>
    private Grasp(Xyz centre, Xyz index, Xyz others, Xyz[] thumb, float spread = 3)
    {
        Centre = Mm(centre);
        List<Vector3> joints = [.. Finger(index, -spread), .. Finger(others, 0), .. Finger(others, 1), .. Finger(others, 3)];
        var parent = Quaternion.Identity;
        foreach (var direction in thumb)
        {
            var turn = Rot.Between(Vec.Forward, parent.Inverse() * direction.Vector);
            joints.Add(turn.ToSignedEuler());
            parent *= turn;
        }

        Joints = joints;

        static Vector3[] Finger(Xyz bends, float splay) => [new(bends.X, splay, 0), new(bends.Y, 0, 0), new(bends.Z, 0, 0)];
    }

    public static Grasp Trigger { get; } =
        new((0, -29, 80), (12, 52, 38), (52, 76, 42), [(-0.45f, -0.8f, 0.3f), (-0.1f, -0.3f, 1), (0.35f, 0, 1)], spread: 16);

    public static Grasp Fist { get; } =
        new((0, -27, 84), (58, 78, 45), (64, 80, 45), [(-0.4f, -0.75f, 0.5f), (0.1f, -0.5f, 0.85f), (0.7f, -0.1f, 0.7f)]);

    /// <summary>Around something as thick as a handguard, with the thumb along its near side.</summary>
    public static Grasp Cradle { get; } =
        new((-4, -43, 76), (34, 52, 38), (46, 54, 38), [(-0.52f, -0.68f, 0.5f), (-0.42f, -0.42f, 0.8f), (-0.42f, 0.02f, 0.9f)]);

    /// <summary>Around the other hand.</summary>
    public static Grasp Over { get; } =
        new((0, -46, 66), (48, 56, 35), (50, 58, 35), [(-0.62f, -0.42f, 0.66f), (-0.5f, -0.1f, 0.85f), (-0.45f, 0, 0.9f)]);

    public static Grasp Slab { get; } =
        new((0, -29, 84), (28, 70, 45), (36, 72, 48), [(-0.7f, -0.35f, 0.6f), (-0.75f, -0.05f, 0.6f), (-0.7f, -0.1f, 0.7f)]);

    public static Grasp Pinch { get; } =
        new((-26, -50, 112), (26, 38, 22), (48, 60, 35), [(-0.35f, -0.7f, 0.6f), (0, -0.6f, 0.8f), (0.15f, -0.3f, 0.95f)]);

    public static Grasp Open { get; } =
        new((0, -20, 52), (8, 14, 8), (14, 22, 12), [(-0.7f, -0.35f, 0.6f), (-0.55f, -0.15f, 0.8f), (-0.4f, -0.1f, 0.9f)],
            spread: 8);

    public Vector3 Centre { get; }

    public IReadOnlyList<Vector3> Joints { get; }
}
