namespace Flagpoint.Content;

/// <summary>Field works that look the same on every map.</summary>
public static class Camps
{
    public static Color[] ContainerPaints => [Color.Hex(0xB5533C), Color.Hex(0x4A729C), Color.Hex(0x6E7F55), Color.Hex(0xC99A3E)];

    /// <summary>Tents and stores around an outpost, behind a screen of containers.</summary>
    public static void Pitch(Site site, Plot place)
    {
        foreach (var right in new[] { -12.4f, -6.2f, 0, 6.2f })
        {
            site.Put(ClutterModels.Container, place.Part(right, 14, turn: 90), tint: site.OneOf(ContainerPaints));
        }

        foreach (var ahead in new[] { -14, -6, 2 }) site.Put(BaseModels.Tent, place.Part(-21, ahead));
        site.Put(BaseModels.Watchtower, place.Part(-21, 13));
        site.Put(ClutterModels.Lorry, place.Part(-6, -25, turn: 80));
        site.Put(ClutterModels.Floodlight, place.Part(-2, 11, turn: 180));
        site.Put(ClutterModels.Crates, place.Part(-9, 10));
        site.Put(ClutterModels.Barrels, place.Part(7, 11));
        site.Run(BarrierModels.Revetment, place, (-26, -20), (-26, 18), (-15, 18));
    }

    /// <summary>A few sandbags, road blocks and a wreck: something to dash to.</summary>
    public static void Litter(Site site, Plot area, int tries) => site.Strew(
        area, tries, BarrierModels.Sandbags, BarrierModels.Sandbags, BarrierModels.RoadBlock, ClutterModels.Crates,
        ClutterModels.Barrels, ClutterModels.BurntCar, ClutterModels.TankTrap);
}
