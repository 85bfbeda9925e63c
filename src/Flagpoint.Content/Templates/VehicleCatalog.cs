namespace Flagpoint.Content;

/// <summary>A vehicle that the player can deploy with. Its template's name is what the dropdown shows.</summary>
/// <param name="Template">Its origin is at ground level, so that it stands on the pad where it is made.</param>
/// <param name="Pads">The pads on which it is offered.</param>
public sealed record CatalogEntry(Template Template, int Side, PadKind Pads);

/// <summary>Every vehicle of the deploy map's dropdowns.</summary>
public static class VehicleCatalog
{
    public static IReadOnlyList<CatalogEntry> All => field ??=
    [
        .. GroundVehicles.Catalog,
        .. JetTemplates.Catalog,
        new(HelicopterTemplates.Ah64, Side.US, PadKind.Helipad),
        new(HelicopterTemplates.Mi24, Side.RU, PadKind.Helipad),
        new(HelicopterTemplates.Ka52, Side.RU, PadKind.Helipad),
        new(GunshipTemplates.Ac130, Side.US, PadKind.Runway),
        new(DroneTemplates.Mq9, Side.US, PadKind.Runway),
        new(LoiteringTemplates.Station, Side.RU, PadKind.Ground | PadKind.Helipad),
    ];

    public static List<Template> OfferedAt(SpawnSite site) =>
        [.. All.Where(entry => entry.Side == site.Flag?.Owner && (entry.Pads & site.Pad) != 0).Select(entry => entry.Template)];
}
