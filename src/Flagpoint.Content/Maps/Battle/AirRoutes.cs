namespace Flagpoint.Content;

/// <summary>Lays the routes that the gunship and the drone fly by themselves: anticlockwise around the central flag.</summary>
public static class AirRoutes
{
    /// <summary>The more there are, the less a sight swings as the aircraft passes from one to the next.</summary>
    private const int LoopPoints = 48;

    private const float GunshipRadius = 290, GunshipHeight = 190, DroneRadius = 380, DroneHeight = 260;

    /// <summary>The take-off: the run, the climb straight ahead, and a turn to the left in three equal parts.</summary>
    private const float RunMetres = 110, ClimbMetres = 110, TurnRadius = 190, TurnPart = 55;

    public static void Add(SceneDraft draft, MapLayout layout)
    {
        var airfield = layout.SpawnPoints.FirstOrDefault(point => point is { Flag.Owner: Side.US, Pad: PadKind.Runway });
        if (airfield is null) return;

        var centre = layout.Flags[0].Position;
        AddLoop(draft.Add("Drone route").Add<MQFlyPoints>().Node, centre + Vec.Up * DroneHeight, DroneRadius, from: 0);

        var route = draft.Add("Gunship route").Add<AC130FlyPoints>().Node;
        var orbit = centre + Vec.Up * GunshipHeight;
        var away = AddTakeOff(route, airfield.Vehicle) - orbit;

        // It joins the orbit along a tangent.
        var joinsAt = away.Heading() - MathF.Acos(GunshipRadius / away.Flat().Length()) * Num.ToDegrees;
        route.AddChild("Approach", Vec.Lerp(orbit + away, OnCircle(orbit, GunshipRadius, joinsAt), 0.6f) with { Y = orbit.Y });
        AddLoop(route, orbit, GunshipRadius, joinsAt);
    }

    /// <returns>Where it ends.</returns>
    private static Vector3 AddTakeOff(Node route, Spot start)
    {
        var runway = new Pose(start.Position, Rot.Yaw(start.Yaw));
        var turn = new Vector3(-TurnRadius, 0, RunMetres + ClimbMetres);
        Add("Run", Vec.Forward * RunMetres);
        Add("Lift", turn with { X = 0, Y = 14 });
        Add(AC130FlyPoints.Airborne, OnCircle(turn + Vec.Up * 60, TurnRadius, 90 - TurnPart));
        Add(AC130FlyPoints.InBattle, OnCircle(turn + Vec.Up * 110, TurnRadius, 90 - 2 * TurnPart));
        return Add("Turn", OnCircle(turn + Vec.Up * 160, TurnRadius, 90 - 3 * TurnPart));

        Vector3 Add(string name, Vector3 place) => route.AddChild(name, runway.PointToWorld(place)).Position;
    }

    private static void AddLoop(Node route, Vector3 centre, float radius, float from)
    {
        for (var i = 0; i < LoopPoints; i++) route.AddChild($"Point {i}", OnCircle(centre, radius, from - 360f * i / LoopPoints));
    }

    private static Vector3 OnCircle(Vector3 centre, float radius, float heading) =>
        centre + Rot.Yaw(heading) * Vec.Forward * radius;
}
