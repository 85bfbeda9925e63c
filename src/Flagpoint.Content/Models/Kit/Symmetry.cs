namespace Flagpoint.Content;

/// <summary>Places on a model that is the same on its left as on its right.</summary>
public static class Symmetry
{
    public static Vector3 OnOtherSide(this Vector3 place) => place with { X = -place.X };

    public static Vector3[] OnBothSides(this Vector3 right) => [right, right.OnOtherSide()];
}
