namespace Flagpoint.Common;

/// <summary>The spurt that shows a hit on flesh.</summary>
public static class Blood
{
    private const float Seconds = 1;

    /// <returns>The pooled effect, for a caller who wants it to stick to the victim.</returns>
    public static Node? Spill(Vector3 position, Quaternion rotation) => kx_AIMananger.Instance?.bloodEf is { } blood
        ? AirPoolManager.Instance?.Instantiate_E(blood, position, rotation, Seconds)
        : null;
}
