/*
 * Lays the coast's main roads and lanes, then fills the land around the village. LayCountryRoads
 * runs first and hands back its highways, which BuildCountryside takes to line them with poles and
 * poplars. The rest goes from fixed to loose: harbour, landmarks and farmyards, then fields, then
 * grass and woods. The order matters, because fields measure how much of their ground is already
 * claimed, and because all of it draws from the one site.Rng, so a step added or moved changes
 * what follows.
 */
namespace Flagpoint.Content;

// Beyond the village: roads, the harbour, farms, fields and woods.
public static partial class CoastMap
{
    private const int Stubble = 0xD2B65A;

    /// <summary>
    /// Ends on its starting point, (-28, -262), where the southern highway also ends, so these move
    /// together. It is kept after first use, and Harbour builds its cottages along it.
    /// </summary>
    private static Course CoastLoop => field ??= Course.Winding(
        14, (-28, -262), (70, -268), (160, -290), (170, -360), (80, -385), (-40, -372), (-150, -350), (-160, -285), (-28, -262));

    /// <summary>
    /// Returns the highways without the lanes. Their order counts: west, east, north, south, and
    /// the coast loop last, since BuildCountryside slices the first four.
    /// </summary>
    private static Course[] LayCountryRoads(Site site)
    {
        // Multiplying both coordinates by x turns the western road half round the square: (235, 5)
        // in the east becomes (-235, -5).
        Course[] highways =
        [
            .. new[] { -1, 1 }.Select(x => Course.Winding(
                16, (x * 170, 0), (x * 235, x * 5), (x * 330, x * 25), (x * 420, x * 45), (x * 500, x * 25))),
            Course.Winding(16, (24, 125), (20, 190), (40, 290), (120, 400), (150, 540), (60, 700), (120, 900)),
            Course.Winding(16, (-24, -125), (-20, -190), (-28, -262)),
            CoastLoop,
        ];
        foreach (var highway in highways) site.Road(highway, Highway);
        // Leaves the coast loop at (-40, -372) and stops 22 m inland of the waterline, as z grows
        // northward from ShoreAt.
        site.Road(Course.Winding(10, (-40, -372), (-52, -410), (-60, CoastLand.ShoreAt(-60) + 22)), Lane);
        site.Road(Course.Winding(10, (170, -360), (230, -420), (262, -490)), Lane);
        foreach (var x in new[] { -1, 1 })
        {
            // Branches off at the highway's own point (x * 420, x * 45) and heads for that side's
            // heliport.
            site.Road(Course.Winding(10, (x * 420, x * 45), (x * 436, x * 80), (x * 428, x * 92)), Lane);
        }
        return highways;
    }

    private static void BuildCountryside(Site site, Course[] roads)
    {
        Harbour(site);
        Fixtures.Windmill(site, new(-110, 250, 0, 0, 160));
        Fixtures.RadioMast(site, new(-150, 760, 0, 0));
        site.Put(LandmarkModels.Lighthouse, new Plot(270, -505, 0, 0));
        site.Put(HouseModels.Cottages[0], new Plot(283, -492, 0, 0, -60));
        foreach (var yard in new Plot[] { new(95, 330, 0, 0, 30), new(-270, -320, 0, 0, 200), new(70, -325, 0, 0, 100) })
        {
            Farmstead(site, yard);
            // Claimed only once the farmstead stands, since claimed ground turns away whatever is
            // merely tried.
            site.Claim(yard.Grown(24));
        }

        // The slice leaves out the coast loop.
        foreach (var road in roads[..4])
        {
            site.Line(ClutterModels.TelegraphPole, road, every: 38, right: -6.5f);
            foreach (var metres in road.Every(17).Where(metres => metres < 170))
            {
                site.Plant(PlantModels.Poplar, road.At(metres, 9).Centre);
            }
        }

        SowFields(site);
        GrowGrass(site, new(0, 0, 1100, 640), apart: 6);
        GrowGrass(site, Village.Grown(75), apart: 3.4f);
        GrowWoods(site);
    }

    private static void Harbour(Site site)
    {
        const float JettyHeight = 1.5f;
        // Turned 180 degrees, so that ahead is out to sea and a negative distance is inland.
        var quay = new Plot(-60, CoastLand.ShoreAt(-60), 0, 0, 180);
        for (var span = -1; span < 3; span++)
        {
            // The spans lie 16, 0, -16 and -32 m inland of the waterline, so the jetty starts on
            // the shore. A given pose ignores the relief and claims nothing.
            site.Put(LandmarkModels.Jetty, new Pose(quay.At(0, span * 16).AtHeight(JettyHeight), Rot.Yaw(0)));
        }

        foreach (var (right, ahead) in new[] { (5, 30), (-5, 22), (30, 55), (-42, 70) })
        {
            site.Put(LandmarkModels.FishingBoat, new Pose(quay.At(right, ahead).AtHeight(0), Rot.Yaw(right * 2)));
        }

        // Cottages stand only within 70 m of the bend where the harbour lane leaves the loop;
        // elsewhere null offers no house.
        site.Frontage(CoastLoop, -9, point =>
            Vector2.Distance(point, new(-40, -372)) < 70 ? site.OneOf(HouseModels.Cottages) : null);
        site.Strew(quay.Part(0, -30, 70, 14), 14, FarmModels.Shed, ClutterModels.Crates, ClutterModels.Barrels);
    }

    /// <summary>A patchwork over whatever of the plain is open, level and free.</summary>
    private static void SowFields(Site site)
    {
        foreach (var cell in new Plot(0, 0, 2600, 1500, yaw: 8).Cells(62, 84))
        {
            // Leaves 55 by 77 m of each cell, and so 7 m between neighbours for hedges and trees.
            var field = cell.Grown(-3.5f);
            if (site.Rng.Chance(3) || !IsArable(site, field)) continue;

            var crop = site.OneOf(Stubble, 0xC9AC50, 0x8A6A46, 0xA9BB52, 0x78A244, 0xD9CC4A, 0x9B7C52);
            site.Field(field, crop, rowsApart: 6);
            // Runs before the field is claimed, because the bales are strewn inside it.
            if (field.Centre.Length() < 620) EdgeField(site, field, isMown: crop == Stubble);
            site.Claim(field);
        }
    }

    /// <summary>A road may cross it, but no more than that.</summary>
    private static bool IsArable(Site site, Plot field)
    {
        // Height, woodland and claims are judged on one grid of samples. The quarter is a
        // whole-number division: of 50 samples, 50 / 4 gives 12, so 11 may be claimed and 12 are
        // too many. Heights are tested one by one, not against each other, so a slope within 7 to
        // 45 m passes.
        Vector3[] samples = [.. field.Points(9).Select(site.Ground)];
        return Village.Grown(45).DistanceTo(field.Centre) > 0
            && CoastLand.Airfields.All(airfield => airfield.Helipads.DistanceTo(field.Centre) > field.Size.Y / 2)
            && samples.All(point => point.Y is > 7 and < 45 && CoastLand.Woodland(point) < 0.5f)
            && samples.Count(point => !site.IsFree(point.XZ())) < samples.Length / 4;
    }

    private static void EdgeField(Site site, Plot field, bool isMown)
    {
        // Keeps hedges, trees and bales out from under the runway approaches; the crop itself
        // stays.
        if (CoastLand.Airfields.Any(airfield => airfield.Funnel.DistanceTo(field.Centre) < 45)) return;

        // Stays within the field's own half of the 7 m gap. Only two sides are dressed: a barrier
        // on the left and three trees along the far end.
        var edge = field.Grown(3);
        if (isMown) site.Strew(field, 9, FarmModels.HayBale);
        var barrier = site.OneOf(BarrierModels.Hedge, BarrierModels.Hedge, BarrierModels.StoneWall);
        site.Run(barrier, Course.Straight(edge.Within(-1, -0.8f), edge.Within(-1, 0.8f)), gaps: 1);
        for (var tree = 0; tree < 3; tree++)
        {
            site.Plant(site.OneOf(PlantModels.Oak, PlantModels.Lime), edge.Within(site.Rng.Spread(1), 1));
        }
    }

    private static void GrowGrass(Site site, Plot area, float apart) => site.Sow(area, apart, point =>
    {
        // Noise gathers the flowers into patches. Inside a patch, points that fail the draw still
        // get grass, so no bare spots appear.
        var isMeadow = Noise.At(point.X / 18, point.Y / 18, seed: 5) > 0.68f;
        if (isMeadow && site.Rng.Chance(4)) site.Grow(PlantModels.Flowers, point, Color.White);
        else site.Grow(PlantModels.Grass, point, site.GroundColor(point).Shaded(1.22f));
    });

    /// <summary>Drifts of darker grass, without which the greens and the commons would look mown.</summary>
    private static void GrowTussocks(Site site) => site.Sow(Village.Grown(100), 1.9f, point =>
    {
        // The noise is sampled three times as finely as for the meadows, which makes these drifts
        // smaller.
        if (Noise.At(point.X / 6, point.Y / 6, seed: 9) < 0.55f) return;
        site.Grow(PlantModels.Weeds, point, site.GroundColor(point).Shaded(site.Rng.Range(0.85f, 1.15f)));
    });

    private static void GrowWoods(Site site)
    {
        const float DenseReach = 850;
        site.Sow(new(0, 0, 2 * DenseReach, 2 * DenseReach), 13.5f, point => Grow(point, scale: 1.2f));

        // Far woods are only ever seen as a whole: fewer and larger trees look the same.
        site.Sow(new(0, -200, 5200, 5400), 31, point =>
        {
            // Measures along the axes to match the square sown above, so that the two sowings do
            // not overlap.
            if (MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) > DenseReach) Grow(point, scale: 2.1f);
        });

        void Grow(Vector2 point, float scale)
        {
            var ground = site.Ground(point);
            // Leaves out the sea, the beach and the approaches before anything is drawn.
            if (ground.Y < 3.5f || Airfield.IsUnderApproach(CoastLand.Airfields, point)) return;

            // One draw settles tree, bush, boulder or nothing. Deep in a wood, trees take luck
            // below 0.862; in open country below 0.012, which gives a few lone ones. Both stay
            // under 0.96, where bushes begin, so the cases cannot collide.
            var luck = site.Rng.Value();
            // The random shift blends spruce into broadleaf around 22 m instead of changing at a
            // sharp contour.
            var isConifer = ground.Y + site.Rng.Spread(14) > 22;
            if (luck < CoastLand.Woodland(ground) * 0.85f + 0.012f)
            {
                var broadleaf = site.OneOf(PlantModels.Oak, PlantModels.Oak, PlantModels.Lime);
                site.Plant(isConifer ? PlantModels.Spruce : broadleaf, point, scale);
            }
            else if (luck > 0.96f && point.Length() < DenseReach)
            {
                if (luck > 0.99f) site.Plant(RockModels.Boulder, point, site.Rng.Range(0.7f, 2), Color.Hex(0xBDB9B0));
                else site.Plant(PlantModels.Bush, point, 1.5f);
            }
        }
    }
}
