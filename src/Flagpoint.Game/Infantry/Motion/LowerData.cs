namespace Torvane.Skelmor;

public sealed record LowerData(SpringSettings interpolation, Vector3 locationOffset, Vector3 rotationOffset);
