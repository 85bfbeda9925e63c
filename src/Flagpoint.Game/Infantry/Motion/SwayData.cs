namespace Torvane.Skelmor;

/// <summary>How looking and walking drag the camera or the item about. The curves' time is the input, -1..1.</summary>
public sealed record SwayData(SwayType look, SwayType movement)
{
    public SpringSettings springSettings { get; init; } = SpringSettings.Default();
}

/// <summary>The sway that an input of two axes causes.</summary>
public sealed record SwayType(SwayDirection horizontal, SwayDirection vertical)
{
    public Vector3 LocationAt(Vector2 input) => horizontal.LocationAt(input.X) + vertical.LocationAt(input.Y);

    public Vector3 RotationAt(Vector2 input) => horizontal.RotationAt(input.X) + vertical.RotationAt(input.Y);
}

/// <summary>The sway that one axis causes.</summary>
public readonly record struct SwayDirection(
    float locationMultiplier, Curve[]? locationCurves, float rotationMultiplier, Curve[]? rotationCurves)
{
    public Vector3 LocationAt(float input) => locationMultiplier * locationCurves.EvaluateCurves(input);

    public Vector3 RotationAt(float input) => rotationMultiplier * rotationCurves.EvaluateCurves(input);
}
