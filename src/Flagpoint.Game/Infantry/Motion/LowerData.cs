namespace Torvane.Skelmor;

/// <summary>Where a lowered weapon is held.</summary>
public sealed record LowerData(SpringSettings interpolation, Vector3 locationOffset, Vector3 rotationOffset);
