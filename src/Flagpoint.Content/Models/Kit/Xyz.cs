namespace Flagpoint.Content;

/// <summary>A vector that a recipe may write as a plain <c>(x, y, z)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;
}
