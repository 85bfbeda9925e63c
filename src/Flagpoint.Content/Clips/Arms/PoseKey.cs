namespace Flagpoint.Content;

/// <summary>How far something is from its rest at one moment of a <see cref="Drill"/>: millimetres and degrees.</summary>
public readonly record struct PoseKey(float Time, Xyz Shift = default, Xyz Angles = default)
{
    /// <summary>At rest.</summary>
    public static implicit operator PoseKey(float time) => new(time);

    public static implicit operator PoseKey((float Time, Xyz Shift) key) => new(key.Time, key.Shift);

    public static implicit operator PoseKey((float Time, Xyz Shift, Xyz Angles) key) => new(key.Time, key.Shift, key.Angles);
}
