/*
 * Fills the land around the finished town, from the wadis' palms and fields to hamlets, groves and
 * scrub. BuildOutskirts runs after BuildTown, when the ways and the bazaar are already claimed,
 * and does the wadis first, so that their fields find free ground and claim it before the hamlets
 * come. Ground cover goes on last, through Roughen and GrowScrub.
 */
namespace Flagpoint.Content;

// Beyond the walls: palm groves in the wadis, hamlets, scrub and rocks.
public static partial class ValleyMap
{
    private static Color Gravel => Color.Hex(0xC9B28C);
    private static Color RedRock => Color.Hex(0xE0A47C);

    private static void BuildOutskirts(Site site)
    {
        foreach (var wadi in ValleyLand.Wadis) Oasis(site, wadi);
        foreach (var half in new[] { South, North })
        {
            Fixtures.RadioMast(site, half.Part(-560, 260));
            site.Infill(half.Part(-215, 95, 50, 70, turn: 12), tries: 14, MudHouseModels.All);
            site.Infill(half.Part(75, -270, 50, 50, turn: -20), tries: 6, MudHouseModels.All);
            site.Ruin(RuinModels.MudHouse, half.Part(52, -96, turn: 70));
            site.Put(IndustryModels.WaterTower, half.Part(-70, -200));
            site.Line(ClutterModels.TelegraphPole,
                Course.Straight(half.At(14, -130), half.At(30, -300), half.At(100, -380)), 34, 1);
        }

        site.Sow(Town.Grown(75), 13, point =>
        {
            // Noise over some 38 m gathers the trees into clumps, and the 8 m margin keeps them
            // off the town's wall.
            var isGrove = Town.DistanceTo(point) > 8 && Noise.At(point.X / 38, point.Y / 38, seed: 45) > 0.6f;
            if (isGrove) site.Plant(site.OneOf(PlantModels.Palm, PlantModels.Juniper, PlantModels.Scrub), point);
        });
        site.Strew(Town.Grown(70), 110, BarrierModels.LowMudWall, BarrierModels.LowMudWall, BarrierModels.MudWall);
        site.Sow(Town, 5, point => site.Sprinkle(RockModels.Pebbles, point, Gravel));
        Roughen(site, new(0, 0, 620, 1100), apart: 6);
        // This area, 384 by 360 m, lies within the one above, so the town's surroundings are sown
        // twice and look denser.
        Roughen(site, Town.Grown(110), apart: 4);
        GrowScrub(site);
    }

    private static void Roughen(Site site, Plot area, float apart) => site.Sow(area, apart, point =>
    {
        if (site.Rng.Chance(4)) site.Grow(RockModels.Pebbles, point, Gravel);
        else if (Noise.At(point.X / 25, point.Y / 25) > 0.4f) site.Grow(PlantModels.Grass, point, DryGrass);
    });

    private static void Oasis(Site site, Course wadi)
    {
        float Bank(Vector2 point) => 3 + Noise.At(point.X / 20, point.Y / 20) * 5;

        // Reading the noise at the opposite point for one edge keeps the two from mirroring each
        // other. With noise in 0..1 an edge lies 3 to 8 m out, within the 16 m bed.
        site.Strip(wadi, point => -Bank(point), point => Bank(-point), Paint.Rough(0xC4BBA6, 1), Coat.Wear, seenWithin: 1100);
        foreach (var metres in wadi.Every(7).Where(metres => wadi.PointAt(metres).Length() < 1000))
        {
            var bank = wadi.At(metres, site.OneOf(-1, 1) * site.Rng.Range(9, 30)).Centre;
            if (!Airfield.IsUnderApproach(ValleyLand.Airfields, bank))
            {
                site.Plant(site.OneOf(PlantModels.Palm, PlantModels.Palm, PlantModels.Palm, PlantModels.Bush), bank, 1.25f);
            }

            if (site.Rng.Chance(2))
            {
                site.Plant(RockModels.Boulder, wadi.At(metres, site.Rng.Spread(8)).Centre, 0.7f, Color.Hex(0xE8DCC4));
            }
        }

        foreach (var metres in wadi.Every(46).Where(metres => wadi.PointAt(metres).Length() < 420))
        {
            // The near edge is 56 - 14 = 42 m from the middle of the wadi, just past its banks,
            // which end at 8 + 30 = 38 m.
            var field = wadi.At(metres, site.OneOf(-56, 56)).Part(0, 0, 28, 38);
            // An upward part of 0.99 allows a slope of about 8 degrees.
            if (!site.IsFree(field) || site.Relief.NormalAt(field.Centre).Y < 0.99f) continue;

            site.Field(field, site.OneOf(0x7E9A46, 0x9CA850, 0x6C8A44, 0xA07C50), rowsApart: 2.4f);
            site.Run(BarrierModels.LowMudWall, Course.Around(field), gaps: 3);
            // Claimed only after its wall is run, since a wall leaves out claimed ground and would
            // lose its own course.
            site.Claim(field);
        }
    }

    private static void GrowScrub(Site site) => site.Sow(new(0, 0, 2600, 2600), 15, point =>
    {
        if (Town.Grown(8).DistanceTo(point) == 0) return;

        // One draw picks at most one thing, as the bands never meet: trees lie below 0.1, boulders
        // between 0.3 and 0.485, scrub above 0.63 at the least. Steep ground widens the boulders'
        // band from 0.035 to 0.185. Scrub is tested before the approach, so it may grow beneath
        // it, but trees and boulders may not.
        var (luck, steepness) = (site.Rng.Value(), 1 - site.Relief.NormalAt(point).Y);
        var growth = ValleyLand.Growth(point);
        if (luck > 0.88f - growth * 0.25f) site.Plant(PlantModels.Scrub, point, site.Rng.Range(0.6f, 1.4f));
        else if (Airfield.IsUnderApproach(ValleyLand.Airfields, point)) return;
        else if (luck < growth * 0.1f && steepness < 0.1f)
        {
            site.Plant(site.Rng.Chance(9) ? PlantModels.Juniper : PlantModels.DeadTree, point);
        }
        else if (luck is > 0.3f && luck < 0.335f + MathF.Min(steepness * 3, 0.15f))
        {
            site.Plant(RockModels.Boulder, point, site.Rng.Range(0.7f, 2) + MathF.Min(steepness * 60, 3), RedRock);
        }
    });
}
