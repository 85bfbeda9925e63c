/*
 * Measures the maps' layouts against the rules of play: fair flags, hidden spawns, level pads,
 * open runways, passable routes and sound ground. Each test builds its own Survey from a map
 * number and asks it for heights, lines of sight and walkable connections, so the tests share no
 * state and may run in any order. The zombie test is tied to map 3; the others run once for each
 * battlefield. Several collect the offending places and assert that there are none, so a failure
 * lists them.
 */
namespace Flagpoint.Tests;

public sealed class MapLayoutTests
{
    public static TheoryData<int> BattleMaps => [.. MapCatalog.Battlefields];

    [Theory, MemberData(nameof(BattleMaps))]
    public void TheSidesHoldEqualFlagsAroundANeutralOneAndCanWalkToIt(int map)
    {
        var survey = new Survey(map);
        // The layout's order matters: the first flag is the neutral one, and the held flags follow
        // it.
        var (prize, held) = (survey.Layout.Flags[0], survey.Layout.Flags.Skip(1).ToList());
        var walks = survey.Walks(reach: 256);

        Assert.Equal((Side.None, Vector2.Zero), (prize.Owner, prize.Position.XZ()));
        // Comparing whole sequences also fixes the number of held flags at four, and their order.
        Assert.Equal([Side.US, Side.US, Side.RU, Side.RU], held.Select(flag => flag.Owner));
        Assert.All(held, flag => Assert.InRange(flag.Position.DistanceTo(prize.Position), 130, 180));
        Assert.All(survey.Layout.Flags, flag => Assert.InRange(flag.Position.Y, 0, 30));
        Assert.All(held.SelectMany(flag => flag.SquadSpawns), spawn => Assert.True(walks.Connects(spawn, prize.Position)));
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void NeitherTheEnemyNorTheCentreSeesWhereASideAppears(int map)
    {
        var survey = new Survey(map);
        var layout = survey.Layout;
        // Where a side's soldiers can appear: the spawn points tied to its flags, the squad
        // spawns, and the flags themselves.
        List<Vector3> Homes(int side) =>
        [
            .. layout.SpawnPoints.Where(point => point.Flag!.Owner == side).Select(point => point.Soldier.Position),
            .. layout.Flags.Where(flag => flag.Owner == side).SelectMany(flag => flag.SquadSpawns.Append(flag.Position)),
        ];

        // The watchers are the enemy's own homes, the central flag, and the enemy's AI vehicles at
        // their spots and route stops. The stretches between stops are not tested.
        Assert.Empty(
            from side in new[] { Side.US, Side.RU }
            let enemy = Side.EnemyOf(side)
            from home in Homes(side)
            from watcher in Homes(enemy).Append(layout.Flags[0].Position)
                .Concat(layout.AiVehicles.Where(vehicle => vehicle.Side == enemy)
                    .SelectMany(vehicle => vehicle.Route.Append(vehicle.Spot.Position)))
            where survey.Sees(watcher, home)
            select $"{watcher:0} sees {home:0}");
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void EveryPadIsLevelAndClearWithRoomToSetOff(int map)
    {
        var survey = new Survey(map);
        Assert.All(survey.Layout.SpawnPoints, point =>
        {
            // The width and the run ahead that a vehicle needs, and how uneven the surface may be.
            // Only the default pad may be rough, by 0.3.
            var (width, run, tolerance) = point.Pad switch
            {
                PadKind.Runway => (44, 1000, 0.01f),
                PadKind.Catapult => (16, 190, 0.01f),
                PadKind.Helipad => (26, 13, 0.01f),
                _ => (5, 20, 0.3f),
            };
            var (soldier, floor) = (point.Soldier.Position, point.Vehicle.Position.Y);
            // The strip begins 8 behind the vehicle and ends at the full run. For a runway its
            // centre lies 496 ahead and its length is 1008, so it spans -8 to 1000.
            var way = new Plot(point.Vehicle.Position.XZ(), Vector2.Zero, point.Vehicle.Yaw)
                .Part(0, run / 2f - 4, width, run + 8);

            Assert.All(way.Points(4), place => Assert.Equal(floor, survey.TopAt(place), tolerance));
            Assert.Empty(survey.InTheWay(way, floor, headroom: 6));
            Assert.Equal(soldier.Y, survey.TopAt(soldier.XZ()), 0.01f);
            // The soldier must have a clear view of the vehicle he is to board.
            Assert.True(survey.Sees(soldier, point.Vehicle.Position));
        });
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void ARunwayCanBeLeftAndApproachedAtThreeDegreesFromBothEnds(int map)
    {
        var survey = new Survey(map);
        // The two ends lie 100 and 950 ahead of the vehicle and face outward. Each strip covers
        // 100 to 2100 beyond its end, where the height allowed above the floor grows from about 5
        // to 110.
        Assert.Empty(
            from point in survey.Layout.SpawnPoints
            where point.Pad == PadKind.Runway
            let start = new Plot(point.Vehicle.Position.XZ(), Vector2.Zero, point.Vehicle.Yaw)
            from end in new[] { start.Part(0, 100, turn: 180), start.Part(0, 950) }
            from place in end.Part(0, 1100, 40, 2000).Points(5)
            where survey.TopAt(place) - point.Vehicle.Position.Y > Vector2.Distance(place, end.Centre) * Num.Sin(3)
            select place);
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void PatrolRoutesAreGentleAndFreeOfObstacles(int map)
    {
        const float Width = 7, Step = 4, SteepestRise = 0.17f;
        var survey = new Survey(map);
        var ground = survey.Layout.GroundHeight;
        // Cuts each patrol into plots one step long, starting from the vehicle's spot. Vehicles
        // without a route are left out.
        List<Plot> steps =
        [
            .. from vehicle in survey.Layout.AiVehicles
               where vehicle.Route.Count > 0
               let loop = Course.Straight([.. vehicle.Route.Prepend(vehicle.Spot.Position).Select(stop => stop.XZ())])
               from metres in loop.Every(Step)
               select loop.At(metres).Part(0, 0, Width, Step),
        ];
        float Height(Vector2 point) => ground(point.X, point.Y);

        // Without this, an empty list of steps would pass both checks below.
        Assert.True(steps.Count > 500);
        Assert.Empty(steps.SelectMany(step => survey.InTheWay(step, Height(step.Centre), headroom: 3.5f)).Distinct());
        // Compares the front and rear edges of a step: over 4 metres the ground may rise or fall
        // by 0.68.
        Assert.Empty(steps.Where(step => MathF.Abs(Height(step.Within(0, 1)) - Height(step.Within(0, -1))) > SteepestRise * Step)
            .Select(step => step.Centre));
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void TheGroundIsSolidPastTheBoundaryAndStaysUnderTheAircraft(int map)
    {
        var survey = new Survey(map);
        // The square reaches 500 past the boundary on every side.
        var whole = new Plot(Vector2.Zero, new(2 * survey.Layout.BoundaryReach + 1000));

        // The ceiling is 300 within 2500 of the centre, and 1500 further out.
        Assert.All(whole.Points(100), point => Assert.InRange(survey.TopAt(point), -30, point.Length() < 2500 ? 300 : 1500));
    }

    [Fact]
    public void ZombiesReachTheYardFromEveryGateAndNobodyLeavesIt()
    {
        var survey = new Survey(3);
        var (walks, yard) = (survey.Walks(survey.Layout.NavigationReach), survey.Layout.SpawnPoints[0].Soldier.Position);

        Assert.All(survey.Layout.ZombieGates, gate =>
            Assert.True(walks.IsOpen(gate.XZ()) && walks.Connects(gate, yard) && gate.DistanceTo(yard) > 25));
        // The corners lie at 55 and 47 from the centre along the two axes. Each needs open ground
        // within 5, or the missing value throws; that ground must not connect to the yard.
        Assert.All(new Plot(0, 0, 110, 94).Corners, outside =>
            Assert.False(walks.Connects(walks.Nearest(walks.OnGround(outside), 5)!.Value, yard)));
    }

    [Theory, MemberData(nameof(BattleMaps))]
    public void TheGroundThatIsDrawnNearbyIsTheGroundThatIsWalkedOn(int map)
    {
        var survey = new Survey(map);
        var eye = new Vector3(-260, 20, -260);
        List<Mesh> tiles = [];
        survey.Landscape.Collect(eye, nearness: 1, _ => true, tiles);

        // Compares the middle of each drawn triangle with the terrain collider under it. Faces
        // steeper than 60 degrees are skipped. The ray spans 5 above to 5 below, and Single throws
        // unless it meets the terrain exactly once.
        var errors = (
            from tile in tiles
            from corners in tile.Indices.Select(index => tile.Vertices[index].Position).Chunk(3)
            let middle = (corners[0] + corners[1] + corners[2]) / 3
            where middle.DistanceTo(eye) < 120 && Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Unit().Y > 0.5f
            select middle.Y - survey.Physics.RayAll(middle + Vec.Up * 5, Vec.Down, 10, [])
                .Single(hit => hit.Collider is TerrainCollider).Point.Y
        ).ToList();

        Assert.True(errors.Count > 1000);
        // A positive error means ground drawn above the walked surface: it may stand 0.05 too
        // high, but only 0.005 too low.
        Assert.All(errors, error => Assert.InRange(error, -0.005f, 0.05f));
    }
}
