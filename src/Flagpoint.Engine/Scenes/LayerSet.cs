/*
 * Packs the layers into one uint, a bit for each, so that sets combine and compare as plain
 * numbers.
 */
namespace Flagpoint.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet None => default;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & 1u << layer) != 0;

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
