namespace Flagpoint.Engine;

/// <summary>
/// A point on a collider that a shape has sunk past by <paramref name="Depth"/>, or with a negative depth is nearing.
/// </summary>
/// <param name="Normal">Out of the collider.</param>
/// <param name="Feature">Tells the points of one pair apart from step to step, where they do not share a face.</param>
internal readonly record struct TouchPoint(Vector3 Point, Vector3 Normal, float Depth, int Feature = 0);
