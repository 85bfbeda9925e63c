/*
 * Builds the deploy screen's map: a camera looking straight down on the scenery, with a grid,
 * emplacements, flags and spawn points laid over its picture. Add places them through SpotOf,
 * which turns world positions into places on the map. For each spawn site AddPoint makes a marker
 * and AddChoice a matching panel in the bar below, and both watch the battle's SelItem to show
 * which point is selected. Points, vehicle lists and dropdowns are tied together by the Ppoint
 * component, which must therefore exist before its choice is built.
 */
namespace Flagpoint.Content;

/// <summary>The top view of the real terrain, with the flags and a button for each spawn point.</summary>
public static class DeployMap
{
    /// <summary>
    /// In screen units. The width and height also size the screen's other parts, and the height
    /// sets the scale of the whole map.
    /// </summary>
    public static readonly Vector2 Size = new(780, 552);

    /// <summary>
    /// Sharpness is picture pixels for each unit of the map, so the camera renders 1170 by 828 for
    /// a map of 780 by 552.
    /// </summary>
    private const float CameraHeight = 800, Sharpness = 1.5f, MarkerSize = 30;

    /// <param name="choice">The bar that names the selected point and offers its vehicles.</param>
    public static void Add(Node map, Node choice, BattleHud hud, SceneDraft draft)
    {
        var (centre, height) = hud.Map.TopView;
        var camera = draft.Add("Top view", centre.AtHeight(CameraHeight), new(90, 0, 0))
            .Add(new Camera
            {
                ParallelHeight = height,
                PictureSize = Size * Sharpness,
                Sees = LayerSet.Of(Layers.Scenery),
                Enabled = false,
            });
        map.Plate(Theme.Field, 0);
        map.Add(new CameraPicture { Camera = camera, Color = Color.Hex(0xA9B2BA) });
        // The camera starts disabled and runs only while the map is shown, so the second view of
        // the terrain costs nothing during play.
        map.Add(new Binding { Shown = isShown => camera.Enabled = isShown });
        AddGrid(map, height);
        if (!hud.Map.HasZombies) AddBriefing(map, hud.Battle);
        AddEmplacements(map, hud.Map);

        // The other side's points hide themselves a moment after they are shown; the player need not see them go.
        var markers = map.Inset("Markers").Enters(delay: 0.25f);
        foreach (var flag in hud.Map.Flags) AddFlag(markers, flag, SpotOf(flag.Position, hud.Map));

        // Gathered once before the loop, as each site looks its flag up by name.
        var flags = draft.Roots.SelectMany(root => root.AllBelow<qf_FlagPointMode>()).ToList();
        choice.Rect("Pin", Anchor.Left, 16, 0, 22, 22).Picture(Icons.Flag, Theme.Accent);
        foreach (var site in hud.Map.SpawnPoints)
        {
            var point = AddPoint(markers, site, SpotOf(site.Soldier.Position, hud.Map));
            point.sPoint = draft.Add(site.Name, site.Soldier.Position, new(0, site.Soldier.Yaw, 0));
            // Matched by name, so a flag's name in the layout must equal its PointName in the
            // scene. With no match Find returns null and the point has no flag.
            point.flagCtr = flags.Find(flag => flag.PointName == site.Flag?.Name);
            AddChoice(choice, point, site, hud.Battle, draft);
        }
    }

    /// <summary>From the middle of the map, and never off its edge.</summary>
    private static Vector2 SpotOf(Vector3 position, MapLayout layout)
    {
        // Half the map less a border for the marker and its name: 390 - 60 = 330 across and 276 -
        // 51 = 225 up.
        var reach = Size / 2 - new Vector2(2 * MarkerSize, 1.7f * MarkerSize);
        // The height alone sets the scale for both axes, as it does for the camera. With a view
        // 1104 high, one unit of the world is 0.5 on the map, so a point 200 to the side lands at
        // 100 and one 900 to the side is held at 330.
        return Vector2.Clamp((position.XZ() - layout.TopView.Centre) * Size.Y / layout.TopView.Height, -reach, reach);
    }

    private static void AddGrid(Node map, float metres)
    {
        const int Rows = 6;
        // Cells are square, 552 / 6 = 92. The lines across are counted from the bottom and those
        // down from the left, so the last column is narrower: its line stands at 736 of 780.
        var cell = Size.Y / Rows;
        for (var row = 1; row < Rows; row++) map.Band("Line", Anchor.Bottom, row * cell, 1).Plate(Color.White.Faded(0.08f), 0);
        for (var x = cell; x < Size.X; x += cell) map.Column("Line", Anchor.Left, x, 1).Plate(Color.White.Faded(0.08f), 0);
        // As long as one cell, so the label under it must be the world height of one row: a view
        // 1200 high reads 200 m.
        map.Rect("Scale", Anchor.BottomRight, -16, 12, cell, 2).Plate(Theme.Text, 0).Shadowed();
        map.Rect("Metres", Anchor.BottomRight, -16, 17, cell, 14)
            .Text($"{metres / Rows:0} m", Theme.Small, color: Theme.Text).Shadowed();
        map.Rect("North", Anchor.TopLeft, 12, -36, 18, 18).Picture(Icons.Pointer).Shadowed();
        map.Inset("Rim").Rim(Theme.Line, 1, 0);
    }

    private static void AddBriefing(Node map, kx_TouchHelper battle)
    {
        var band = map.Band("Briefing", Anchor.Top, 0, 26);
        band.Plate(Theme.Panel, 0);
        var text = band.Inset("Text", 10, 10).Text("", Theme.Body with { Size = 15 });
        // Written anew whenever the map's visibility changes, so the side, the number and the
        // language are those of that moment.
        band.Add(new Binding { Shown = _ => Brief() });

        void Brief()
        {
            var side = $"<b><color=#{Theme.ColorOf(battle.PlayerTeam).HexRgb}>{Tags.Fighter(battle.PlayerTeam)}</color></b>";
            text.Text = string.Format(kx_Localization.Text("deploy_briefing"), side, battle.AllKillBot);
        }
    }

    /// <summary>A mark for each fixed weapon, which nothing else leads a player to, and their legend.</summary>
    private static void AddEmplacements(Node map, MapLayout layout)
    {
        // One pass for each kind that the map really has, so the legend lists no absent kind. The
        // row stacks the legends upwards, at 12, 32 and 52 from the bottom.
        foreach (var (row, sites) in layout.Emplacements.GroupBy(site => site.Kind).Index())
        {
            foreach (var site in sites)
            {
                var spot = SpotOf(site.Spot.Position, layout);
                Mark(map.Centred("Emplacement", 16, 16, spot.X, spot.Y), site.Kind);
            }

            var legend = Mark(map.Rect("Legend", Anchor.BottomLeft, 12, 12 + row * 20, 16, 16), sites.Key);
            legend.Rect("Name", Anchor.Left, 22, 0, 200, 16)
                .Words($"emplacement_{sites.Key}", Theme.Small, Anchor.Left, Theme.Text).Shadowed();
        }

        static Node Mark(Node marker, EmplacementKind kind)
        {
            marker.Plate(Theme.Ink.Faded(0.7f));
            marker.Centred("Icon", 13, 13).Picture(kind switch
            {
                EmplacementKind.Gun => Icons.MachineGun,
                EmplacementKind.AntiTank => Icons.Tank,
                _ => Icons.Jet,
            });
            return marker;
        }
    }

    private static void AddFlag(Node markers, FlagSite flag, Vector2 spot)
    {
        var marker = markers.Centred("Flag", 26, 26, spot.X, spot.Y);
        marker.Picture(Icons.Diamond, Theme.ColorOf(flag.Owner)).Shadowed();
        marker.Centred("Icon", 12, 12).Picture(Icons.Flag, Theme.Ink);
    }

    private static Ppoint AddPoint(Node markers, SpawnSite site, Vector2 spot)
    {
        // A site that belongs to no flag counts as neutral.
        var owner = site.Flag?.Owner ?? Side.None;
        var marker = markers.Centred(site.Name, MarkerSize, MarkerSize, spot.X, spot.Y);
        // A default site is barred only to the side opposed to its owner: one held by US is a
        // default for US alone, and a neutral one is a default for both.
        var point = marker.Add(new Ppoint
        {
            isdef_US = site.IsDefault && owner != Side.RU,
            isdef_RU = site.IsDefault && owner != Side.US,
        });
        // This black dot fills the whole marker and the disc above it is inset by 3, so it shows
        // as a dark edge around the owner's colour.
        point.sel = marker.Picture(Icons.Dot, Color.Black);
        var halo = marker.Centred("Halo", 46, 46).Picture(Icons.Ring, Theme.Accent).Shadowed();
        marker.Inset("Disc", 3, 3, 3, 3).Picture(Icons.Dot, Theme.ColorOf(owner));
        marker.Centred("Icon", 17, 17).Picture(IconOf(site.Pad), Theme.Ink);
        marker.Rect("Name", Anchor.Bottom, 0, -24, 130, 16)
            .Words(site.Name, Theme.Strong with { Size = 14 }).Shadowed();
        // Asks the battle rather than being told, so choosing another point clears this halo
        // without further work. With no battle instance it stays off.
        marker.Refreshes(() => halo.Enabled = kx_TouchHelper.Instance?.SelItem == point);
        marker.Clickable(point.OnBtnCk).Glow = marker.Inset("Glow").Picture(Icons.Dot, Color.White.Faded(0));
        return point;
    }

    private static void AddChoice(Node choice, Ppoint point, SpawnSite site, kx_TouchHelper battle, SceneDraft draft)
    {
        // The panels of all points lie on the same spot, and the test against SelItem lets at most
        // one be seen.
        var panel = choice.Inset("Point").Hidden();
        // Hung on the bar and not on the panel, which starts out hidden and has to be brought back
        // from outside.
        choice.Refreshes(() => panel.Show(battle.SelItem == point));
        panel.Rect("Name", Anchor.Left, 48, 0, 330, 24).Words(site.Name, Theme.Heading, Anchor.Left);
        panel.Rect("Caption", Anchor.Right, -282, 0, 110, 16).Words("deploy_vehicle", Theme.Caption, Anchor.Right);

        var field = panel.Rect("Vehicle", Anchor.Right, -10, 0, 260, 38);
        point.vcPos = draft.Add($"{site.Name} pad", site.Vehicle.Position, new(0, site.Vehicle.Yaw, 0));
        point.vcList = VehicleCatalog.OfferedAt(site);
        // A point without vehicles gets a note in place of the dropdown and leaves here, so its
        // vcSetUI is not assigned.
        if (point.vcList.Count == 0)
        {
            field.Words("deploy_no_vehicles", Theme.Small, Anchor.Left);
            return;
        }

        // The blank first entry stands for going on foot, so entry n of the dropdown is vehicle n
        // - 1 of vcList. Keep the two in the same order.
        var dropdown = point.vcSetUI = field.Hidden().Dropdown(["", .. point.vcList.Select(vehicle => vehicle.Name)]);
        panel.Add(new Binding { Shown = _ => Translate(dropdown.Options) });
        field.Refreshes(dropdown.RefreshCaption);
    }

    /// <summary>
    /// Safe to repeat on each showing: the first entry is replaced outright, while the others keep
    /// their text, which is the vehicle's name and the key for its role, and change only their
    /// note. The list must hold at least that first entry.
    /// </summary>
    private static void Translate(List<Option> vehicles)
    {
        vehicles[0] = new(kx_Localization.Text("deploy_on_foot"));
        for (var i = 1; i < vehicles.Count; i++)
        {
            vehicles[i] = vehicles[i] with { Note = kx_Localization.Text($"role_{vehicles[i].Text}") };
        }
    }

    /// <summary>
    /// A pad can carry several flags, so the order decides: one with both Runway and Ground shows a
    /// jet. With none of the four the icon is a soldier.
    /// </summary>
    private static Icon IconOf(PadKind pad) =>
        pad.HasFlag(PadKind.Catapult) ? Icons.Ship
        : pad.HasFlag(PadKind.Runway) ? Icons.Jet
        : pad.HasFlag(PadKind.Helipad) ? Icons.Helicopter
        : pad.HasFlag(PadKind.Ground) ? Icons.Tank
        : Icons.Soldier;
}
