namespace Torvane;

/// <summary>An offset as curves, three for the location and three for the angles, with the springs that follow them.</summary>
public sealed record ACurves
{
    public float locationMultiplier { get; init; } = 1;

    public SpringSettings locationSpring { get; init; } = SpringSettings.Default();

    public Curve[] locationCurves { get; init; } = [];

    public float rotationMultiplier { get; init; } = 1;

    public SpringSettings rotationSpring { get; init; } = SpringSettings.Default();

    public Curve[] rotationCurves { get; init; } = [];

    /// <summary>The most keys that any one of its curves has.</summary>
    public int CountKeys()
    {
        var most = 0;
        foreach (var curve in locationCurves) most = Math.Max(most, curve.KeyCount);
        foreach (var curve in rotationCurves) most = Math.Max(most, curve.KeyCount);
        return most;
    }
}
