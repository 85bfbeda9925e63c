/*
 * Runs the soldier against parked vehicles and counts the ticks in which their drawn surface comes
 * between his eye and the camera's near plane. EyeClearance makes one case per template in Parked,
 * and RunInto stages the approaches, the boarding and the exit. During these its local Watch runs
 * as the tick callback, adding to counters that RunInto measures at the end. Watch asks Cuts,
 * which goes through the drawn meshes with Crosses, so the test is against triangles and not
 * colliders.
 */
namespace Flagpoint.Playtest;

/// <summary>The soldier's own view, close up against a vehicle.</summary>
public static class EyeScenarios
{
    [Scenario("eye-clearance",
        "The soldier runs into each vehicle that stands where he walks from every side, a ground vehicle's turret turned "
        + "away, then boards it and leaves it; his view never comes inside what is drawn of it.")]
    public static void EyeClearance() => Cases.TryAll(Parked.Select(template =>
        (template.Name, (Action)(() => RunInto(template)))));

    /// <summary>Each that can stand on the ground, where a soldier can walk into it.</summary>
    private static IEnumerable<Template> Parked =>
    [
        .. GroundVehicles.Catalog.Select(entry => entry.Template),
        .. JetTemplates.Flyable,
        .. HelicopterTemplates.Flyable,
        GunshipTemplates.Ac130,
        DroneTemplates.Mq9,
    ];

    /// <summary>
    /// The counters cut and ticks are locals that Watch changes, so one total covers the eight
    /// approaches and the exit, and a single cut tick fails the vehicle.
    /// </summary>
    private static void RunInto(Template template)
    {
        const float RunSpeed = 5;
        var ground = new ProvingGround();
        var game = ground.Game;
        var vehicle = template.Spawn(ground.At(0, 0.1f, 14), game.Player.Node.Rotation);
        var (name, cut, ticks) = (template.Name, 0, 0);
        game.Wait(1);

        // He starts well clear of it, however wide it is drawn.
        var reach = vehicle.AllBelow<ModelView>().Where(view => view.Model is not null && view.Node.IsActive)
            .Select(view => view.Model!.Finest.Bounds.At(view.Node.Pose))
            .Aggregate(Box.Empty, (all, part) => all.Including(part));
        // The larger reach on each axis is taken, then the flat diagonal of that, plus 2 m, but
        // never under 9 m. A reach of 6 by 8 m gives 10 + 2 = 12, while 3 by 4 m gives 7 and so
        // becomes 9.
        var away = Math.Max(9, Vector3.Max(reach.Max - vehicle.Position, vehicle.Position - reach.Min).Flat().Length() + 2);

        // Staging: a turret points out over one side, with its gun at its lowest.
        var turret = vehicle.Get<TurretController>();
        if (turret is not null)
        {
            turret.baseTurret.LocalRotation = Rot.Yaw(90);
            turret.barrelTurret.LocalRotation = Rot.Euler(turret.downLimit, 0, 0);
        }

        // One seeded offset shifts all eight bearings together, so an offset of 7 gives 7, 52, 97
        // and so on to 322, and the same seed repeats the same run.
        var askew = new Rng(Audience.Current.Seed).Spread(20);
        foreach (var bearing in Enumerable.Range(0, 8).Select(eighth => eighth * 45 + askew))
        {
            var start = vehicle.PointToWorld(Rot.Yaw(bearing) * Vec.Forward * away);
            // The run lasts one second longer than the distance needs at RunSpeed, so he keeps
            // pushing against the hull: from 12 m that is 12 / 5 + 1 = 3.4 seconds. The keys are
            // released before C is held, and C before the next bearing.
            game.StandAt(start.X, start.Z).AimAt(vehicle.Position + Vec.Up).Down(Key.Shift).Down(Key.W)
                .For(away / RunSpeed + 1, Watch).Shot($"{name} run into at {bearing:0}")
                .Up(Key.W, Key.Shift).Down(Key.C).For(1, Watch).Up(Key.C).Wait(0.5f);
        }

        game.WalkTo(vehicle).Press(Key.F).Wait(0.2f).Expect(!game.Player.Node.IsActive, $"the soldier aboard the {name}");
        if (turret is not null) game.Press(Key.C).MoveMouse(new(600, 0)).Wait(1.5f);
        game.Press(Key.F).For(2, Watch).Expect(game.Player.Node.IsActive, $"the soldier out of the {name}")
            .Measure($"{name}: ticks with the soldier's view inside it, of {ticks}", cut, max: 0);

        // Ticks aboard are counted in ticks but cannot count as cuts, since his node is inactive
        // then. A picture is taken at the first cut and at every thirtieth after it, so at 1, 31
        // and 61.
        void Watch()
        {
            ticks++;
            if (!game.Player.Node.IsActive || !Cuts(vehicle)) return;
            if (cut++ % 30 == 0) game.Shot($"{name} cut {cut}");
        }
    }

    /// <summary>Whether a drawn triangle of the vehicle comes between the main camera and its near plane.</summary>
    private static bool Cuts(Node vehicle)
    {
        var camera = Camera.Main!;
        var (eye, half) = (camera.Node, camera.NearHalfSize);
        foreach (var view in vehicle.AllBelow<ModelView>())
        {
            if (!view.Node.IsActive || view.Model?.Finest is not { } mesh) continue;
            var from = view.Node.PointToLocal(eye.Position);
            // Skips a mesh whose bounds are more than 1 unit from the eye, before the costly walk
            // through its triangles. This relies on the near plane's corners lying closer to the
            // eye than that.
            if (mesh.Bounds.ClosestPoint(from).DistanceTo(from) > 1) continue;
            // The centre and four corners of the near plane, as factors of its half size. Eye and
            // corner are both brought into the mesh's own space, which spares transforming every
            // vertex.
            foreach (var (x, y) in new[] { (0f, 0f), (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            {
                var to = view.Node.PointToLocal(eye.PointToWorld(new(x * half.X, y * half.Y, camera.Near)));
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                    if (Crosses(from, to, mesh.Vertices[a].Position, mesh.Vertices[b].Position, mesh.Vertices[c].Position))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>Whether the segment from p to q passes through the triangle abc.</summary>
    private static bool Crosses(Vector3 p, Vector3 q, Vector3 a, Vector3 b, Vector3 c)
    {
        // The Möller–Trumbore test. u and v are the weights of b and c at the crossing, and t is
        // how far along the segment it lies. For a (0,0,0), b (1,0,0), c (0,1,0) and a segment
        // from (0.25,0.25,-1) to (0.25,0.25,1), u and v are 0.25 and t is 0.5, a hit.
        var (along, ab, ac) = (q - p, b - a, c - a);
        var normal = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, normal);
        // A determinant near zero means that the segment runs parallel to the triangle or that the
        // triangle has no area, and dividing by it would be meaningless. Its sign is not looked
        // at, so a triangle counts from both sides.
        if (MathF.Abs(det) < 1e-9f) return false;
        var (fromA, inverse) = (p - a, 1 / det);
        var u = Vector3.Dot(fromA, normal) * inverse;
        var across = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(along, across) * inverse;
        var t = Vector3.Dot(ac, across) * inverse;
        return u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= 1;
    }
}
