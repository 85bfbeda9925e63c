namespace Flagpoint.Desktop;

/// <summary>
/// Where a view is cut in two for two threads to draw, moved frame by frame so that both take as long: the right side
/// holds the weapon, and one side may look along the street while the other faces a wall.
/// </summary>
public sealed class Seam
{
    private const float Narrowest = 0.2f;

    /// <summary>The seam moves by whole blocks of pixels, as the rasteriser shades them.</summary>
    private const int Block = 16;

    /// <summary>How much of the way to the balance it moves in a frame; the rest steadies it.</summary>
    private const float Step = 0.5f;

    /// <summary>The narrowest view that can be cut in two: a block of pixels on each side.</summary>
    public const int NarrowestWhole = 2 * Block;

    /// <summary>The left side's share of the width.</summary>
    public float Share { get; private set; } = 0.5f;

    /// <returns>The left strip, and the right.</returns>
    public (Strip Left, Strip Right) Split(int whole)
    {
        var column = Math.Clamp((int)MathF.Round(whole * Share / Block) * Block, Block, whole - Block);
        return (new(0, column, whole), new(column, whole - column, whole));
    }

    /// <summary>Moves toward the share at which the two sides would have taken the same time.</summary>
    public void Balance(double leftSeconds, double rightSeconds)
    {
        if (leftSeconds <= 0 || rightSeconds <= 0) return;
        var (leftRate, rightRate) = (leftSeconds / Share, rightSeconds / (1 - Share));
        var even = (float)(rightRate / (leftRate + rightRate));
        Share = Math.Clamp(float.Lerp(Share, even, Step), Narrowest, 1 - Narrowest);
    }
}
