namespace Flagpoint.Content;

/// <summary>Every map. The scenes, the menu, the playtest tool and the tests of the layouts all follow this list.</summary>
public static class MapCatalog
{
    public static IReadOnlyList<MapSheet> All { get; } =
    [
        new(1, "map_1", CoastMap.Build) { Viewpoint = (new(-95, 52, 105), new(10, 14, -40)) },
        new(2, "map_2", ValleyMap.Build) { Viewpoint = (new(-120, 62, -130), new(0, 22, 10)), HasHelicopterPatrols = true },
        new(3, "zombies", DepotMap.Build) { Viewpoint = (new(-40, 17, -40), new(0, 8, 0)), HasZombies = true },
    ];

    /// <summary>The numbers of the maps on which two sides fight.</summary>
    public static IEnumerable<int> Battlefields => All.Where(map => !map.HasZombies).Select(map => map.Number);

    public static MapSheet Numbered(int number) => All[number - 1];
}
