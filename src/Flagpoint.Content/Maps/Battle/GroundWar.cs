/*
 * Turns a map layout's lists into scene nodes. Fixed things are placed straight from their
 * templates, while an AI vehicle site with a matching crew gets a route node and a spawner that
 * refers to it. Halts divides the route into stopping points, and AddSpawner links them into a
 * ring.
 */
namespace Flagpoint.Content;

/// <summary>Places a map's emplacements, breakable things and AI ground vehicles.</summary>
public static class GroundWar
{
    public static void Add(SceneDraft draft, MapLayout layout)
    {
        foreach (var (kind, spot) in layout.Emplacements) Place(Emplacements.Of(kind), [spot]);
        Place(Breakables.Tree(layout.FallingTreeLook), layout.FallingTrees);
        Place(Breakables.Crate, layout.Crates);
        Place(Breakables.Mine, layout.Mines);
        foreach (var site in layout.AiVehicles)
        {
            // Kinds that CrewOf maps to null get neither route nor spawner.
            if (CrewOf(site.Kind) is { } kind) AddSpawner(draft, site, kind);
        }

        void Place(Template template, IReadOnlyList<Spot> spots)
        {
            foreach (var (position, yaw) in spots) draft.Add(template, position, yaw);
        }
    }

    private static VCType? CrewOf(VType kind) => kind switch
    {
        VType.Tank => VCType.Tank,
        VType.APC => VCType.APC,
        VType.Tow => VCType.DTank,
        VType.Mgun => VCType.DAir,
        _ => null,
    };

    /// <summary>
    /// A crew fights only while it stands at a halt, so it halts every so many metres along its way, besides at the
    /// turns of its route.
    /// </summary>
    private const float HaltEvery = 20;

    private static IEnumerable<Vector3> Halts(IReadOnlyList<Vector3> route)
    {
        for (var i = 0; i < route.Count; i++)
        {
            // Index 0 pairs with the last point, so the lap begins with the closing leg.
            var (from, to) = (route[(i + route.Count - 1) % route.Count], route[i]);
            // A 70 m leg gives 3.5, rounded to 4 steps: halts at 17.5, 35 and 52.5 m, then the
            // corner. Max keeps a very short leg at one step, which yields just its corner.
            var steps = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / HaltEvery));
            for (var step = 1; step < steps; step++) yield return Vector3.Lerp(from, to, (float)step / steps);
            yield return to;
        }
    }

    private static void AddSpawner(SceneDraft draft, AiVehicleSite site, VCType kind)
    {
        var route = draft.Add($"{kind} route");
        // ToList matters: enumerating the query again would add a second set of nodes.
        var halts = Halts(site.Route).Select(point => route.AddChild("Halt", point).Add<GroundAIPath>()).ToList();
        for (var i = 0; i < halts.Count; i++) halts[i].RdPoint = [halts[(i + 1) % halts.Count]];

        draft.Add($"{kind} spawner", site.Spot.Position + Vec.Up * 0.3f, new(0, site.Spot.Yaw, 0))
            .Add(new AIVSpawnCtr { isAPC = true, vc = GroundVehicles.CrewedBy(site.Side, kind), PNode = route });
    }
}
