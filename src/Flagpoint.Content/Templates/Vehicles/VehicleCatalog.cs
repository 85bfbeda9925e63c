/*
 * Gathers the deployable vehicles into one list, made at the first read and kept, which is then
 * searched by template name or by spawn site.
 */
namespace Flagpoint.Content;

/// <summary>Every vehicle of the deploy map's dropdowns.</summary>
public static class VehicleCatalog
{
    public static IReadOnlyList<CatalogEntry> All => field ??=
    [
        .. GroundVehicles.Catalog,
        .. JetTemplates.Catalog,
        .. HelicopterTemplates.Catalog,
        new(GunshipTemplates.Ac130, Side.US, PadKind.Runway),
        new(DroneTemplates.Mq9, Side.US, PadKind.Runway),
        new(LoiteringTemplates.Station, Side.RU, PadKind.Ground | PadKind.Helipad),
    ];

    /// <summary>
    /// Takes the first exact, case-sensitive match, and throws if there is none.
    /// </summary>
    public static Template Named(string name) => All.First(entry => entry.Template.Name == name).Template;

    /// <summary>
    /// A site without a flag has a null owner, which equals no side, so its list is empty. One
    /// shared pad flag is enough.
    /// </summary>
    public static List<Template> OfferedAt(SpawnSite site) =>
        [.. All.Where(entry => entry.Side == site.Flag?.Owner && (entry.Pads & site.Pad) != 0).Select(entry => entry.Template)];
}
