using System.Runtime.Intrinsics;

namespace Flagpoint.Desktop;

/// <summary>The six planes around what a transform shows, side by side so that one test covers them all.</summary>
internal readonly struct Frustum
{
    private readonly Vector256<float> x, y, z, w;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        Span<float> lanes = stackalloc float[32];
        for (var lane = 0; lane < 8; lane++)
        {
            var plane = columns[3] + columns[lane / 2 % 3] * (lane % 2 == 0 ? 1 : -1);
            plane /= plane.AsVector3().Length();
            for (var part = 0; part < 4; part++) lanes[part * 8 + lane] = plane[part];
        }

        (x, y) = (Vector256.Create<float>(lanes), Vector256.Create<float>(lanes[8..]));
        (z, w) = (Vector256.Create<float>(lanes[16..]), Vector256.Create<float>(lanes[24..]));
    }

    public bool Touches(Vector3 centre, float radius) => Touches(centre, Vector256.Create(radius));

    public bool Touches(Box box)
    {
        var half = box.Size / 2;
        return Touches(box.Centre, Vector256.Abs(x) * half.X + Vector256.Abs(y) * half.Y + Vector256.Abs(z) * half.Z);
    }

    /// <summary>Whether a turned box touches it: for a long thing, as a rifle is, far closer than a sphere.</summary>
    /// <param name="half">Half the box's size along its own axes.</param>
    public bool Touches(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var reach = Reach(rotation * Vec.Right * half.X) + Reach(rotation * Vec.Up * half.Y);
        return Touches(centre, reach + Reach(rotation * Vec.Forward * half.Z));
    }

    /// <summary>Whether a sphere touches it anywhere as it moves by <paramref name="sweep"/>: a shadow does so.</summary>
    public bool TouchesAlong(Vector3 centre, float radius, Vector3 sweep)
    {
        var start = x * centre.X + y * centre.Y + z * centre.Z + w;
        var end = start + x * sweep.X + y * sweep.Y + z * sweep.Z;
        return Vector256.GreaterThanOrEqualAll(Vector256.Max(start, end), Vector256.Create(-radius));
    }

    /// <summary>How far a half axis of a box reaches toward each plane.</summary>
    private Vector256<float> Reach(Vector3 half) => Vector256.Abs(x * half.X + y * half.Y + z * half.Z);

    private bool Touches(Vector3 centre, Vector256<float> reach) =>
        Vector256.GreaterThanOrEqualAll(x * centre.X + y * centre.Y + z * centre.Z + w, -reach);
}
