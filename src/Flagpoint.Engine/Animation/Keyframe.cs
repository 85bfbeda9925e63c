namespace Flagpoint.Engine;

/// <summary>A value at a moment of a clip, written as <c>(seconds, x, y, z)</c> or <c>(seconds, vector)</c>.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);
}
