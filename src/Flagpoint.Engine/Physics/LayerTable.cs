namespace Flagpoint.Engine;

/// <summary>Which layers meet in contacts and triggers. At first all do.</summary>
public sealed class LayerTable
{
    private readonly LayerSet[] met = [.. Enumerable.Repeat(LayerSet.All, 32)];

    public LayerSet MetBy(int layer) => met[layer];

    /// <summary>Lets a layer meet exactly these, both ways round.</summary>
    public void Set(int layer, LayerSet others)
    {
        met[layer] = others;
        for (var other = 0; other < met.Length; other++)
        {
            met[other] = others.Has(other) ? met[other] | LayerSet.Of(layer) : met[other].Without(layer);
        }
    }
}
