namespace Flagpoint.Content;

// Building up a settlement.
public sealed partial class Site
{
    /// <summary>Lines one side of a street with houses wherever they fit, with an alley between each two.</summary>
    /// <param name="right">From the middle of the street to the house fronts; negative for its left side.</param>
    /// <param name="choose">What to build at a point, if anything.</param>
    /// <returns>The ground that each stands on.</returns>
    public List<Plot> Frontage(Course street, float right, Func<Vector2, Prop?> choose)
    {
        const float Retry = 1, Elbowroom = 0.6f;
        List<Plot> built = [];
        for (var metres = 0f; metres < street.Length; metres += Retry)
        {
            if (choose(street.PointAt(metres)) is not { Footprint.Size: var size } house) continue;

            var place = Facing(street, metres + size.X / 2, right + MathF.CopySign(size.Z / 2 + Rng.Range(0, 2), right));
            if (metres + size.X / 2 > street.Length || !TryPut(house, place, Elbowroom, tint: Plaster())) continue;

            built.Add(place.Part(0, 0, size.X, size.Z));
            metres += size.X + Rng.Range(1, 2);
        }

        return built;
    }

    /// <summary>A <see cref="Frontage"/> on both sides.</summary>
    public List<Plot> LineWithHouses(Course street, float setback, Func<Vector2, Prop?> choose) =>
        [.. Frontage(street, -setback, choose), .. Frontage(street, setback, choose)];

    /// <summary>Tries houses in what is left of an area, roughly square to it, each with room to walk round.</summary>
    public void Infill(Plot area, int tries, IReadOnlyList<Prop> houses)
    {
        for (var i = 0; i < tries; i++)
        {
            TryPut(OneOf(houses), new(Anywhere(area).Centre, Vector2.Zero, area.Yaw + Rng.Index(4) * 90 + Rng.Spread(4)),
                Passage, tint: Plaster());
        }
    }

    /// <summary>A barrier down each side of a lane, wherever no house stands.</summary>
    public void WallIn(Course lane, float setback, Prop left, Prop right, int gaps)
    {
        Run(left, Course.Straight(lane.Beside(_ => -setback)), gaps);
        Run(right, Course.Straight(lane.Beside(_ => setback)), gaps);
    }

    /// <summary>A shelled house on trampled ground, with its doorways kept clear.</summary>
    public void Ruin(Prop ruin, Plot place, bool isAlight = false)
    {
        var floor = FootprintOf(ruin, place, 1);
        Put(ruin, place);
        Cover(floor, Paint.Rough(0x7D7262, 1), Coat.Paving);
        var heap = floor.Within(0.55f, -0.45f);
        Put(ClutterModels.Rubble, new Plot(heap, Vector2.Zero));
        if (isAlight) Fixtures.Blaze(this, heap);
        Claim(floor.Grown(1.5f));
    }

    private Color Plaster() => Color.White.Shaded(Rng.Range(0.9f, 1));
}
