/*
 * Lays out one side's air base on a theatre's site. Positions are given in the axes of two plots,
 * Start for the runway and hangars and Heliport for the pads, and multiplying by Hand mirrors the
 * runway side. Build paves and furnishes the runway, the hangars and the heliport in turn, and
 * each of those steps ends by claiming ground. Spawn points, aircraft, the anti-air gun and
 * ammunition are registered with the theatre along the way.
 */
namespace Flagpoint.Content;

/// <summary>One side's runway and heliport.</summary>
/// <param name="Start">Where the take-off run begins, and its heading.</param>
/// <param name="Hand">1 when the taxiway and the hangars lie to the runway's right, -1 to its left.</param>
/// <param name="Heliport">The middle of the helipads, facing the battle.</param>
public sealed record Airfield(int Side, Plot Start, int Hand, Plot Heliport)
{
    public const float Length = 1100;
    public const float Width = 44;

    /// <summary>
    /// Measured between centre lines. The runway's edge is at 22 m and the 20 m wide taxiway spans
    /// 52 to 72 m.
    /// </summary>
    private const float TaxiwayOffset = 62;
    /// <summary>
    /// How far the funnel runs past each end of the runway, which makes it 1100 + 2 * 450 = 2000 m
    /// long.
    /// </summary>
    private const float Approach = 450;

    private static Paint White => Paint.Rough(0xDADAD2, 0.5f);
    private static Paint Yellow => Paint.Rough(0xD9B43A, 0.5f);

    public Paint Surface { get; init; } = Paint.Rough(0x55585C, 0.45f);

    public Paint Apron { get; init; } = Paint.Rough(0x9A9A94, 0.45f);

    /// <summary>What must be dead flat.</summary>
    public Plot Strip => Start.Part(Hand * 50, Length / 2, 230, Length + 140);

    /// <summary>What must be free of hills and trees.</summary>
    public Plot Funnel { get; } = Start.Part(Hand * 25, Length / 2, 150, Length + 2 * Approach);

    /// <summary>
    /// Runs from 48 m behind the middle pad to 32 m in front, which takes in the barracks at -38
    /// and the revetment at 28.
    /// </summary>
    public Plot Helipads => Heliport.Part(0, -8, 130, 80);

    /// <summary>
    /// A distance of 0 means that the point lies within the funnel. With no airfields the answer is
    /// false.
    /// </summary>
    public static bool IsUnderApproach(Airfield[] airfields, Vector2 point) =>
        Array.Exists(airfields, airfield => airfield.Funnel.DistanceTo(point) == 0);

    public void Build(Theatre theatre)
    {
        var site = theatre.Site;
        Runway(site);
        Hangars(site);
        Helicopters(theatre);
        // The jet stands on the centre line, 30 m up the runway. The player's spot is beside and
        // behind it, turned 42 degrees inward to face it.
        var jet = Start.Part(0, 30);
        theatre.AddSpawnPoint(
            "point_airfield", Side, site.SpotAt(jet.Part(Hand * 17, -15, turn: Hand * -42)), PadKind.Runway, site.SpotAt(jet));
        theatre.AddAircraft(VType.Jet, Side, Start.Part(Hand * TaxiwayOffset, 260));
        theatre.AddAircraft(VType.Jet, Side, Start.Part(Hand * TaxiwayOffset, 420));
        theatre.AddEmplacement(EmplacementKind.AntiAir, Start.Part(Hand * 85, -22, turn: 180));
        theatre.AddAmmo(Start.Part(Hand * 30, 8));
    }

    private void Runway(Site site)
    {
        var runway = Start.Part(0, Length / 2, Width, Length);
        site.Cover(runway, Surface, Coat.Paving);
        site.Cover(runway.Grown(5), Apron.Shaded(0.85f), Coat.Wear, seenWithin: 600);
        site.Cover(runway.Part(Hand * TaxiwayOffset, 0, 20, Length), Surface.Shaded(1.25f), Coat.Track);
        site.Cover(runway.Part(Hand * TaxiwayOffset, 0, 0.4f, Length - 20), Yellow, Coat.Marking, Site.CloseUp);
        // The far end is turned by 180 degrees, so "ahead" leads onto the runway from both ends
        // and Threshold needs one set of distances.
        foreach (var end in new[] { runway.Part(0, -Length / 2), runway.Part(0, Length / 2, turn: 180) }) Threshold(site, end);
        foreach (var ahead in Masonry.Bays(Length - 160, 50)) site.Cover(runway.Part(0, ahead, 1, 28), White, Coat.Marking, 1100);
        // Three links join runway and taxiway, at both ends and halfway. Centred 31 m out and 62 m
        // wide, each reaches from one centre line to the other.
        foreach (var ahead in new[] { 10, Length / 2, Length - 10 })
        {
            site.Cover(Start.Part(Hand * TaxiwayOffset / 2, ahead, TaxiwayOffset, 20), Surface.Shaded(1.25f), Coat.Track);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The edge line lies 1 m inside the runway's edge, and the lights below stand 2 m
            // outside it.
            site.Cover(runway.Part(side * (Width / 2 - 1), 0, 0.8f, Length), White, Coat.Marking, 600);
            foreach (var ahead in Masonry.Bays(Length, 45))
            {
                site.Put(BaseModels.RunwayLight, runway.Part(side * (Width / 2 + 2), ahead));
            }
        }

        // Covers 40 m on the far side and 90 m on the taxiway's side, with 30 m to spare past each
        // end.
        site.Claim(Start.Part(Hand * 25, Length / 2, 130, Length + 60));
    }

    private static void Threshold(Site site, Plot end)
    {
        foreach (var right in Masonry.Bays(Width - 6, 3.7f))
        {
            // The stripes run from 7 to 37 m in from the end.
            site.Cover(end.Part(right, 22, 1.9f, 30), White, Coat.Marking, 1100);
            site.Put(BaseModels.RunwayLight, end.Part(right, -2), tint: Color.Hex(0x58F07A));
        }

        foreach (var side in new[] { -1, 1 }) site.Cover(end.Part(side * 10, 170, 5, 40), White, Coat.Marking, 1100);
        // Each mark is 45 m long and centred 90 to 260 m in. The marks draw on site.Rng, so
        // changing their number shifts the random values that later steps get.
        for (var skid = 0; skid < 14; skid++)
        {
            site.Cover(end.Part(site.Rng.Spread(6), site.Rng.Range(90, 260), 0.45f, 45), Paint.Rough(0x3C3E42), Coat.Marking,
                Site.CloseUp);
        }
    }

    private void Hangars(Site site)
    {
        // Its forward axis points at the runway, and its right along it or against it.
        var row = Start.Part(Hand * 135, 110, turn: Hand * -90);
        site.Slabs(row.Part(0, 22, 220, 82), Apron, slab: 10, Coat.Track);
        // The row's right axis flips with Hand, and multiplying by Hand undoes that: on either
        // side the hangars stand 72, 114 and 156 m along the runway.
        foreach (var right in new[] { -38, 4, 46 }) site.Put(BaseModels.Hangar, row.Part(Hand * right, 0));
        foreach (var right in new[] { -59, -17, 25, 67 }) site.Put(ClutterModels.Floodlight, row.Part(Hand * right, 20));
        site.Put(BaseModels.ControlTower, row.Part(Hand * -85, 14));
        site.Put(BaseModels.Windsock, Start.Part(Hand * -36, 70, turn: 120));
        site.Put(ClutterModels.Floodlight, Start.Part(Hand * 42, -8, turn: Hand * -50));
        site.Put(ClutterModels.Lorry, row.Part(Hand * -68, 30, turn: 70));
        foreach (var ahead in new[] { -4, 14 }) site.Put(IndustryModels.OilTank, row.Part(Hand * 88, ahead), scale: 0.6f);
        site.Strew(row.Part(0, 12, 200, 26), 30, ClutterModels.Crates, ClutterModels.Barrels);
        Fixtures.Radar(site, row.Part(Hand * -100, -12));
        // Claimed after Strew, which needs free ground for its props. The strewn strip, 110 to 136
        // m from the centre line, is also clear of the runway's claim, which ends at 90 m.
        site.Claim(row.Part(0, 26, 230, 100));
    }

    private void Helicopters(Theatre theatre)
    {
        var site = theatre.Site;
        // The middle pad belongs to the spawn point; the two beside it hold the parked
        // helicopters.
        Plot[] pads = [Heliport, Heliport.Part(-44, 0), Heliport.Part(44, 0)];
        foreach (var pad in pads) Helipad(site, pad);
        theatre.AddSpawnPoint(
            "point_heliport", Side, site.SpotAt(Heliport.Part(11, -11, turn: -42)), PadKind.Helipad, site.SpotAt(Heliport));
        theatre.AddAircraft(VType.Helicopter, Side, pads[1]);
        theatre.AddAircraft(VType.Helicopter, Side, pads[2]);

        foreach (var right in new[] { -22, 22 })
        {
            site.Put(BaseModels.Barracks, Heliport.Part(right, -38));
            site.Put(ClutterModels.Floodlight, Heliport.Part(right, -29));
            site.Put(BaseModels.Tent, Heliport.Part(right * 2.1f, -38, turn: 90));
        }

        site.Put(BaseModels.Windsock, Heliport.Part(0, -34, turn: 60));
        site.Strew(Heliport.Part(0, -30, 110, 8), 12, ClutterModels.Crates, ClutterModels.Barrels, ClutterModels.Lorry);
        // This form of Run ignores claims, so the barrier has no gaps.
        site.Run(BarrierModels.Revetment, Heliport, (-60, 28), (60, 28));
        site.Claim(Heliport.Part(0, 10, 130, 50));
    }

    private void Helipad(Site site, Plot pad)
    {
        site.Pave(pad.Grown(15), Apron, Coat.Wear);
        // The yellow oval reaches 0.8 m further than the one laid next, and that rim shows as a
        // ring.
        site.CoverOval(pad.Grown(11), Yellow, Coat.Track, seenWithin: 600);
        site.CoverOval(pad.Grown(10.2f), Surface, Coat.Paving, seenWithin: 600);
        // Two uprights and a crossbar form an H. The bar's 4.8 m exactly fills the space between
        // the uprights, whose inner edges are 2.4 m from the middle.
        foreach (var stroke in new[] { pad.Part(-3, 0, 1.2f, 9), pad.Part(3, 0, 1.2f, 9), pad.Part(0, 0, 4.8f, 1.2f) })
        {
            site.Cover(stroke, White, Coat.Marking, 600);
        }

        foreach (var corner in pad.Grown(14).Corners)
        {
            site.Put(BaseModels.RunwayLight, new Plot(corner, Vector2.Zero), tint: Color.Hex(0x58F07A));
        }
    }
}
