namespace Flagpoint.Content;

/// <summary>
/// A point of an outline, written <c>(u, v)</c>, or <c>(u, v, rounding)</c> to round it off over that distance.
/// </summary>
public readonly record struct Corner(float U, float V, float Rounding = 0)
{
    public Vector2 Point => new(U, V);

    public static implicit operator Corner((float U, float V) c) => new(c.U, c.V);

    public static implicit operator Corner((float U, float V, float Rounding) c) => new(c.U, c.V, c.Rounding);

    public static implicit operator Corner(Vector2 point) => new(point.X, point.Y);
}
