namespace Flagpoint.Content;

/// <summary>A finger or thumb of the right hand, in millimetres.</summary>
/// <param name="Radii">At each joint, and at the tip.</param>
internal sealed record Digit(string Name, Xyz Root, float[] Lengths, float[] Radii)
{
    public const int Bones = 3;
}
