namespace Flagpoint.Content;

/// <summary>Where a hand is at one moment of a <see cref="Drill"/>.</summary>
/// <param name="On">The moving part that the hold goes with, or <see cref="Eye"/>; by default the weapon's body.</param>
public readonly record struct HandKey(float Time, Hold Hold, string? On = null)
{
    /// <summary>The hold is given as seen from the eye, wherever the weapon goes.</summary>
    public const string Eye = nameof(Eye);

    public static implicit operator HandKey((float Time, Hold Hold) key) => new(key.Time, key.Hold);

    public static implicit operator HandKey((float Time, Hold Hold, string On) key) => new(key.Time, key.Hold, key.On);
}
