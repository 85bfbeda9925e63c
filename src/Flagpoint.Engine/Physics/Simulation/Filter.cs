/*
 * Decides which colliders a query keeps, by layer, trigger state, skipped node and the asking
 * collider's own exclusions.
 */
namespace Flagpoint.Engine;

/// <summary>Which colliders a query takes notice of.</summary>
internal readonly struct Filter(LayerSet layers, bool seesTriggers = false, Node? skipped = null)
{
    private readonly Collider? asker;

    /// <summary>Whatever a collider would meet.</summary>
    public Filter(Collider asker)
        : this(asker.Node.Scene!.Physics.Layers.MetBy(asker.Node.Layer), skipped: asker.Whole.Node) => this.asker = asker;

    /// <summary>
    /// Replaces the trigger test in Accepts, so seesTriggers then has no effect.
    /// </summary>
    public bool OnlyFirm { get; init; }

    /// <summary>
    /// Not tested by Accepts; GatherAlong reads it to leave out Scenery.
    /// </summary>
    public bool OnlyMovers { get; init; }

    public bool Accepts(Collider collider) =>
        layers.Has(collider.Node.Layer)
        && (OnlyFirm ? collider.IsFirm : seesTriggers || !collider.IsTrigger)
        && (skipped is null || !collider.Node.IsWithin(skipped))
        && (asker is null || !asker.Ignores(collider));
}
