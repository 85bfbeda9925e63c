namespace Flagpoint.Content;

/// <summary>Collects what the two sides have on a battle map, and keeps the ground clear for each thing as it is added.</summary>
public sealed class Theatre(Site site)
{
    private const float RouteWidth = 11, Swing = 12;

    private readonly List<FlagSite> flags = [];
    private readonly List<SpawnSite> spawnPoints = [];
    private readonly List<EmplacementSite> emplacements = [];
    private readonly List<AiVehicleSite> aiVehicles = [];
    private readonly List<Spot> ammoBoxes = [];

    public Site Site => site;

    /// <summary>The neutral flag that both sides make for. It must be added first.</summary>
    public void AddPrize(string name, Plot place) => flags.Add(new(name, site.Reserve(place, 5).Position, Side.None, []));

    /// <summary>A side's flag, with its squads' spawns behind it and a vehicle pad on the lane to its right.</summary>
    /// <param name="place">Faces the enemy. Whatever screens it from him goes 12 m ahead or more.</param>
    /// <param name="wall">Screens it along the lane.</param>
    public void AddOutpost(string name, int side, Plot place, Prop wall)
    {
        site.Run(wall, place, (25, -18), (25, 18));
        site.Run(wall, place, (11, 4), (11, 13), (7, 13));
        site.Claim(place.Part(2, -7, 32, 26));
        site.Claim(place.Part(17, 10, 9, 24));
        Vector3[] squads = [.. new[] { place.At(-7, -5), place.At(0, -9), place.At(5, -3) }.Select(site.Ground)];
        var isFirst = !flags.Exists(flag => flag.Owner == side);
        flags.Add(new(name, site.Ground(place.Centre), side, squads));
        spawnPoints.Add(new(name, site.SpotAt(place.Part(9, -13, turn: 8)), flags[^1])
        {
            IsDefault = isFirst,
            Pad = PadKind.Ground,
            Vehicle = site.Reserve(place.Part(17, -2), 7),
        });
        AddAmmo(place.Part(4, 4));
    }

    /// <summary>A spawn point away from the flags, which counts as the side's first flag's.</summary>
    public void AddSpawnPoint(string name, int side, Spot soldier, PadKind pad, Spot vehicle) =>
        spawnPoints.Add(new(name, soldier, flags.First(flag => flag.Owner == side)) { Pad = pad, Vehicle = vehicle });

    public void AddAmmo(Plot place) => ammoBoxes.Add(site.Reserve(place, 1.5f));

    /// <summary>An emplacement, with sandbags on both flanks and a clear field ahead.</summary>
    public void AddEmplacement(EmplacementKind kind, Plot place)
    {
        emplacements.Add(new(kind, site.Reserve(place, 4)));
        site.Claim(place.Part(0, 12, 8, 20));
        site.CoverOval(place.Grown(4.5f), Paint.Rough(0x8C7A58, 1), Coat.Wear, ragged: 1, Site.CloseUp);
        foreach (var hand in new[] { -1, 1 }) site.Put(BarrierModels.Sandbags, place.Part(hand * 3.6f, 0.8f, turn: hand * -20));
    }

    public void AddAircraft(VType kind, int side, Plot place) => aiVehicles.Add(new(kind, side, site.Reserve(place, 12)));

    /// <summary>An AI ground vehicle. They do not give way to each other, so no two loops may share ground.</summary>
    /// <param name="frame">The axes in which the loop is given.</param>
    public void AddPatrol(VType kind, int side, Plot frame, params (float Right, float Ahead)[] loop)
    {
        Vector2[] stops = [.. loop.Select(stop => frame.At(stop.Right, stop.Ahead))];
        site.Claim(Course.Straight([.. stops, stops[0]]), RouteWidth);

        // A vehicle swings wide of the next leg when it sets off from a stop.
        foreach (var (i, stop) in stops.Index())
        {
            var (last, next) = (stops[(i + stops.Length - 1) % stops.Length], stops[(i + 1) % stops.Length]);
            var arriving = Plot.Between(last, stop, 0).Yaw;
            var turn = Num.AngleBetween(arriving, Plot.Between(stop, next, 0).Yaw);
            var widest = new Plot(stop, Vector2.Zero, arriving + turn / 2).At(0, Swing * MathF.Abs(Num.Sin(turn / 2)));
            site.Claim(Course.Straight(stop, widest, next), RouteWidth);
            site.Claim(new Plot(stop, new(RouteWidth * 1.5f)));
        }

        var start = new Plot(stops[0], Vector2.Zero, Plot.Between(stops[0], stops[1], 0).Yaw);
        aiVehicles.Add(new(kind, side, site.SpotAt(start)) { Route = [.. stops.Skip(1).Append(stops[0]).Select(site.Ground)] });
    }

    /// <param name="battleground">Where the trees that fall, the crates and the mines are strewn.</param>
    public MapLayout Layout(Plot battleground)
    {
        var relief = site.Relief;
        return new()
        {
            GroundHeight = (x, z) => relief.HeightAt(new(x, z)),
            Flags = flags,
            SpawnPoints = spawnPoints,
            Emplacements = emplacements,
            AiVehicles = aiVehicles,
            AmmoBoxes = ammoBoxes,
            FallingTrees = site.Reserve(battleground, count: 24, radius: 3),
            Crates = site.Reserve(battleground, count: 10, radius: 2.5f),
            Mines = site.Reserve(battleground.Grown(40), count: 6, radius: 7),
        };
    }
}
