namespace Flagpoint.Playtest;

/// <summary>The soldier's own view, close up against a vehicle.</summary>
public static class EyeScenarios
{
    [Scenario("eye-clearance",
        "The soldier runs into each ground vehicle from every side, its turret turned away, then boards it and leaves it; "
        + "his view never comes inside what is drawn of it.")]
    public static void EyeClearance() => Cases.TryAll(GroundVehicles.Catalog.Select(entry =>
        (entry.Template.Name, (Action)(() => RunInto(entry.Template)))));

    private static void RunInto(Template template)
    {
        var ground = new ProvingGround();
        var game = ground.Game;
        var vehicle = template.Spawn(ground.At(0, 0.1f, 14), game.Player.Node.Rotation);
        var (name, cut, ticks) = (template.Name, 0, 0);
        game.Wait(1);

        // Staging: the turret points out over one side, with its gun at its lowest.
        var turret = vehicle.Get<TurretController>()!;
        turret.baseTurret.LocalRotation = Rot.Yaw(90);
        turret.barrelTurret.LocalRotation = Rot.Euler(turret.downLimit, 0, 0);
        var askew = new Rng(Audience.Current.Seed).Spread(20);
        foreach (var bearing in Enumerable.Range(0, 8).Select(eighth => eighth * 45 + askew))
        {
            var start = vehicle.PointToWorld(Rot.Yaw(bearing) * Vec.Forward * 9);
            game.StandAt(start.X, start.Z).AimAt(vehicle.Position + Vec.Up).Down(Key.Shift).Down(Key.W)
                .For(2.5f, Watch).Up(Key.W, Key.Shift).Down(Key.C).For(1, Watch).Up(Key.C).Wait(0.5f);
        }

        game.WalkTo(vehicle).Press(Key.F).Expect(game.Eye.IsWithin(vehicle), $"the {name}'s view").Press(Key.C)
            .MoveMouse(new(600, 0)).Wait(1.5f).Press(Key.F).For(2, Watch)
            .Measure($"{name}: ticks with the soldier's view inside it, of {ticks}", cut, max: 0);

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
            if (view.Model?.Finest is not { } mesh) continue;
            var from = view.Node.PointToLocal(eye.Position);
            if (mesh.Bounds.ClosestPoint(from).DistanceTo(from) > 1) continue;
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
        var (along, ab, ac) = (q - p, b - a, c - a);
        var normal = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, normal);
        if (MathF.Abs(det) < 1e-9f) return false;
        var (fromA, inverse) = (p - a, 1 / det);
        var u = Vector3.Dot(fromA, normal) * inverse;
        var across = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(along, across) * inverse;
        var t = Vector3.Dot(ac, across) * inverse;
        return u >= 0 && v >= 0 && u + v <= 1 && t >= 0 && t <= 1;
    }
}
