namespace Flagpoint.Content;

/// <summary>What stands on every battlefield: the flags, the boundary, and the camera that looks on.</summary>
public static class BattleField
{
    /// <summary>So deep that nothing crosses a boundary zone before its countdown ends.</summary>
    private const float ZoneDepth = 20000;

    private const float DeathCameraRadius = 0.35f;

    public static void AddFlags(SceneDraft draft, MapLayout layout)
    {
        foreach (var site in layout.Flags)
        {
            var pole = draft.Add(site.Name, site.Position);
            pole.Add(new ModelView(FlagModels.Pole));
            pole.Add(new BoxCollider(new(0.2f, FlagModels.PoleHeight, 0.2f)) { Centre = Vec.Up * FlagModels.PoleHeight / 2 });
            pole.Add(new qf_FlagPointMode
            {
                PointName = site.Name,
                NowTeam = site.Owner,
                State = site.Owner == Side.None ? FlagState.Free : FlagState.End,
                Cloth = AddCloth(pole),
                Uppoint = pole.AddChild("Top", Vec.Up * FlagModels.PoleHeight),
                TeamMaterial_0 = Color.Hex(0x2F74E0),
                TeamMaterial_1 = Color.Hex(0xD8362C),
                SpawnAI = [.. site.SquadSpawns.Select(place => pole.AddChild("Squad spawn", place - site.Position))],
            });
        }
    }

    public static void AddBoundary(SceneDraft draft, MapLayout layout)
    {
        var span = 2 * (layout.BoundaryReach + ZoneDepth);
        foreach (var outward in new[] { Vec.Right, -Vec.Right, Vec.Forward, -Vec.Forward, Vec.Down })
        {
            var reach = outward == Vec.Down ? -layout.BoundaryDepth : layout.BoundaryReach;
            var zone = draft.Add("Boundary", outward * (reach + ZoneDepth / 2));
            zone.Layer = Layers.Zones;
            zone.Add(new BoxCollider(new Vector3(span) - Vector3.Abs(outward) * (span - ZoneDepth)) { IsTrigger = true });
            zone.Add<WInfo>();
        }
    }

    /// <summary>High over the map it is the overview; dropped beside a body it is the death camera.</summary>
    public static Node AddOverviewCamera(SceneDraft draft)
    {
        var rig = draft.Add("Overview", Vec.Up * 1000);
        rig.Layer = Layers.Debris;
        rig.AddChild("Casing").Add(new BoxCollider(new(DeathCameraRadius * 2)) { Enabled = false });
        rig.AddChild("Lens").Add<Camera>().Node.Add<OverviewTilt>();
        return rig;
    }

    /// <summary>A chain of hinged strips, which a clip sends waves along.</summary>
    public static Node AddCloth(Node pole)
    {
        var cloth = pole.AddChild("Cloth", Vec.Up * FlagModels.PoleHeight * 0.6f, new(0, 60, 0));
        var strip = cloth;
        for (var i = 0; i < FlagModels.Strips; i++)
        {
            strip = strip.AddChild($"Strip {i}", Vec.Forward * (i == 0 ? 0.06f : FlagModels.StripLength));
            strip.Add(new ModelView(FlagModels.Strip));
        }

        cloth.Add(new ClipPlayer(FlagModels.Clips) { FirstClip = FlagModels.Flutter });
        return cloth;
    }
}
