using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flagpoint.Content;

/// <summary>
/// Builds a mesh from solids, each in the current paint and placement. Faces always point outward, whichever way an
/// outline runs or a placement mirrors. A block (<see cref="At(Xyz, Action{Shape})"/>, <see cref="Mirror"/>) keeps its
/// paint and shading to itself.
/// </summary>
/// <param name="detail">0 is the finest. Higher levels lose bevels, rounded corners, sides and <see cref="Fine"/> parts.</param>
public sealed partial class Shape(int detail = 0)
{
    private const float DefaultCrease = 40;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private Paint finish = 0x808080;
    private float crease = DefaultCrease;
    private float wear;
    private Matrix4x4 placement = Matrix4x4.Identity;

    public int Detail => detail;

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    /// <summary>Runs one recipe at detail 0, 1, 2 and so on, once for each distance up to which that level is drawn.</summary>
    public static Model Levels(Action<Shape> recipe, params float[] distances) =>
        new([.. distances.Select((distance, level) => (new Shape(level).With(recipe).ToMesh(), distance))]);

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public Shape Paint(Paint paint)
    {
        finish = paint;
        return this;
    }

    /// <summary>Shades every facet on its own.</summary>
    public Shape Flat() => Smooth(0);

    /// <summary>Shades across edges that bend by less than so many degrees; a new shape starts at 40.</summary>
    public Shape Smooth(float degrees = 80)
    {
        crease = degrees;
        return this;
    }

    /// <summary>Rubs bevels brighter, 0..1, so that the edges of a dark thing show in any light.</summary>
    public Shape Worn(float amount)
    {
        wear = amount;
        return this;
    }

    /// <summary>Runs a shared recipe here.</summary>
    public Shape With(Action<Shape> recipe) => Placed(Matrix4x4.Identity, recipe);

    /// <summary>Small parts, left out above this level of detail.</summary>
    public Shape Fine(Action<Shape> recipe, int upToDetail = 0) => detail <= upToDetail ? With(recipe) : this;

    public Shape At(Xyz position, Action<Shape> recipe) => Placed(Matrix4x4.CreateTranslation(position), recipe);

    /// <param name="angles">Pitch, yaw and roll.</param>
    public Shape At(Xyz position, Xyz angles, Action<Shape> recipe) => At(new Pose(position, Rot.Euler(angles)), recipe);

    public Shape At(Pose pose, Action<Shape> recipe) => Placed(pose.Matrix, recipe);

    public Shape Scaled(float scale, Action<Shape> recipe) => Scaled((scale, scale, scale), recipe);

    public Shape Scaled(Xyz scale, Action<Shape> recipe) => Placed(Matrix4x4.CreateScale(scale.Vector), recipe);

    /// <summary>Builds it, and again on the other side of x = 0.</summary>
    public Shape Mirror(Action<Shape> recipe) => With(recipe).Scaled((-1, 1, 1), recipe);

    /// <summary>Builds it several times, each a step further on.</summary>
    public Shape Row(int count, Xyz step, Action<Shape> recipe)
    {
        for (var i = 0; i < count; i++) At(step.Vector * i, recipe);
        return this;
    }

    /// <summary>Builds it several times, evenly around an axis through the origin.</summary>
    public Shape Around(int count, Xyz axis, Action<Shape> recipe)
    {
        for (var i = 0; i < count; i++) At(new Pose(Vector3.Zero, Rot.Around(axis, 360f * i / count)), recipe);
        return this;
    }

    /// <summary>Copies a finished mesh in, in its own colours.</summary>
    public Shape Add(Mesh mesh)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices) indices.Add(firstVertex + index);
        return Settle(firstVertex, firstIndex);
    }

    /// <summary>Builds it, then changes each of its vertices as placed: camouflage, dirt, bending.</summary>
    public Shape Altered(Func<Vertex, Vertex> change, Action<Shape> recipe)
    {
        var first = vertices.Count;
        With(recipe);
        for (var i = first; i < vertices.Count; i++) vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>How many sides something round gets at this level of detail.</summary>
    public int Sides(int finest) => detail == 0 ? finest : Math.Max(Math.Min(finest, 4), finest / (detail + 1) / 2 * 2);

    private Shape Placed(Matrix4x4 within, Action<Shape> recipe)
    {
        var outside = (placement, finish, crease, wear);
        placement = within * placement;
        recipe(this);
        (placement, finish, crease, wear) = outside;
        return this;
    }

    private int AddVertex(in Vertex blank, Vector3 position, Vector3 normal)
    {
        vertices.Add(blank with { Position = position, Normal = normal });
        return vertices.Count - 1;
    }

    /// <summary>Moves what was just added to the current placement, turning it inside out if need be.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shape Settle(int firstVertex, int firstIndex, bool isInsideOut = false)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse) * (isInsideOut ? -1 : 1);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Direction(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        if (isInsideOut == placement.GetDeterminant() < 0) return this;
        for (var i = firstIndex; i < indices.Count; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return this;
    }

    /// <summary>Unlike <see cref="Vec.Unit(Vector3)"/>, works on the tiny cross products of a small part's faces.</summary>
    private static Vector3 Direction(Vector3 v) => v.LengthSquared() > 1e-30f ? Vector3.Normalize(v) : Vector3.Zero;
}
