namespace Flagpoint.Content;

// The marks of time and war. None of them is solid or claims ground.
public sealed partial class Site
{
    /// <summary>Call it last: it follows what stands, and its draws would otherwise move everything after it.</summary>
    public void Weather(Plot area, Color weeds, Color debris)
    {
        const float ShortestWall = 2;
        var walls = copies.Where(kind => kind.Key is { Boxes.Length: > 0, Surface: not Surface.Metal })
            .SelectMany(kind => kind.Value.Where(copy => area.DistanceTo(copy.Pose.Position.XZ()) == 0)
                .SelectMany(copy => kind.Key.Boxes.Where(box => box.Min.Y <= 0).Select(box => Base(box, copy.Pose))))
            .SelectMany(plot => Course.Around(plot).Legs)
            .Where(wall => Vector2.Distance(wall.From, wall.To) > ShortestWall)
            .ToList();
        foreach (var (from, to) in walls) Overgrow(Plot.Between(from, to, 0), weeds);

        Sow(area, 7, point =>
        {
            if (surfaced.Has(point) && Rng.Chance(5)) Sprinkle(ClutterModels.Debris, point, debris);
        });
        Sow(area.Grown(-40), 34, point =>
        {
            if (Relief.NormalAt(point, 2).Y > 0.998f) Fixtures.Soot(this, point, Rng.Range(3, 6));
        });

        static Plot Base(Box box, Pose pose) => new(
            pose.PointToWorld(box.Centre).XZ(), (box.Size * pose.Scale).XZ(), (pose.Rotation * Vec.Forward).Heading());
    }

    /// <param name="wall">Runs along its foot, with the open ground to the left.</param>
    private void Overgrow(Plot wall, Color weeds)
    {
        foreach (var along in Masonry.Bays(wall.Size.Y, 1.8f).Where(_ => Rng.Chance(4)))
        {
            var foot = Ground(wall.At(-0.15f, along + Rng.Spread(0.4f)));
            Put(PlantModels.Weeds, new Pose(foot, Rot.Yaw(wall.Yaw - 90)), weeds.Shaded(Rng.Range(0.8f, 1.1f)));
        }
    }
}
