namespace Flagpoint.Extras;

/// <summary>The part of a body that was hit, and how hard.</summary>
public sealed record TrelkaHitData(string HitName, int Damage, Vector3 HitPosition, Node? HitTransform);
