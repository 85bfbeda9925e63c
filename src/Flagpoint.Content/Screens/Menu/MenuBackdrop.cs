/*
 * Dresses the scene draft behind the menu: scenery, sky, sun, camera, a tank, two soldiers, a flag
 * and a pair of jets. The figures that stand on the ground are placed through OnHalt, at the
 * height to which MenuLand levels the halt. What moves by refresh callback, namely camera, turret
 * and jets, takes its pose from the current time alone, so no state is carried from frame to
 * frame.
 */
namespace Flagpoint.Content;

/// <summary>
/// What lies behind the menu: a patrol halted above a village, in the evening sun. It is only models; no rule runs.
/// </summary>
public static class MenuBackdrop
{
    private const float FlyPastSeconds = 16, JetSpeed = 150;

    /// <summary>
    /// Eye level is 1.5 above the levelled ground; a change of HaltHeight moves the camera along
    /// with the figures.
    /// </summary>
    private static readonly Vector3 Eye = new(0, MenuLand.HaltHeight + 1.5f, 0);

    public static void Add(SceneDraft draft)
    {
        MenuLand.Scenery.AddTo(draft);
        var sky = draft.Atmosphere.Sky = new()
        {
            Zenith = Color.Hex(0x3A69A8),
            Horizon = Color.Hex(0xF2CFA0),
            Clouds = Color.Hex(0xFFE0BC),
        };
        (draft.Atmosphere.FogColor, draft.Atmosphere.FogDistance) = (sky.Horizon, 2200);
        var sun = draft.Add("Sun", angles: new(21, 62, 0));
        sun.Add(new Sunlight { Color = Color.Hex(0xFFD9A0), Intensity = 1.2f });
        sun.Add(Speaker.FlatLoop(AmbienceSounds.CoastDay, volume: 0.3f));

        var camera = draft.Add("Camera", Eye).Add(new Camera { FieldOfView = 40 }).Node;
        camera.Add<CalmPicture>();
        camera.Refreshes(() =>
        {
            // One sine drives both the sideways shift, up to 0.9 either way, and the yaw, up to
            // 2.6 with the opposite sign, so the two reach their extremes together.
            var sway = Num.Sin(App.Current.Time.Now * 9);
            camera.LocalPose = new(Eye + Vec.Right * sway * 0.9f, Rot.Euler(-3, -sway * 2.6f, 0));
        });

        AddTank(draft.Add("Tank", OnHalt(5.2f, 19), new(0, 222, 0)));
        AddSoldier(draft.Add("Rifleman", OnHalt(-0.2f, 7.6f), new(0, 238, 0)), SoldierSheets.UsRifleman);
        AddSoldier(draft.Add("Marksman", OnHalt(-1.9f, 15), new(0, 310, 0)), SoldierSheets.UsMarksman);
        AddFlag(draft.Add("Flag", OnHalt(12.5f, 31)));
        AddFlight(draft.Add("Flight", angles: new(0, -118, 0)));
    }

    /// <summary>
    /// The height is fixed and not sampled from the land, so x and z must stay on the plot that
    /// MenuLand levels, or the model will float or sink.
    /// </summary>
    private static Vector3 OnHalt(float x, float z) => new(x, MenuLand.HaltHeight, z);

    private static void AddTank(Node tank)
    {
        var (chassis, turret) = (TankModels.UsChassis, TankModels.UsTurret);
        tank.Add(new ModelView(chassis.Hull));
        foreach (var side in new[] { -1, 1 })
        {
            tank.AddChild("Track", Vec.Right * side * chassis.HalfTrack).Add(new ModelView(chassis.TrackStages[0]));
        }

        // The gun hangs below the mount, and the mount below the tank, so turning the mount
        // carries the gun round with it.
        var mount = tank.AddChild("Turret", chassis.TurretRing).Add(new ModelView(turret.Mount)).Node;
        mount.AddChild("Gun", turret.Trunnion, new(-7, 0, 0)).Add(new ModelView(turret.Gun));
        // Swings between 2 and 30, which is 16 give or take 14.
        mount.Refreshes(() => mount.LocalAngles = new(0, 16 + 14 * Num.Sin(App.Current.Time.Now * 17), 0));
    }

    private static void AddSoldier(Node body, SoldierSheet sheet)
    {
        body.Add(new ClipPlayer(SoldierClips.Set, SoldierClips.Graph));
        new SoldierRig(body, sheet).Gun.Add(new ModelView(sheet.Gun));
    }

    private static void AddFlag(Node pole)
    {
        pole.Add(new ModelView(FlagModels.Pole));
        var cloth = BattleField.AddCloth(pole);
        (cloth.LocalPosition, cloth.LocalAngles) = (Vec.Up * (FlagModels.PoleHeight - 0.3f), new(0, 105, 0));
        foreach (var strip in cloth.AllBelow<ModelView>()) strip.Tint = Theme.Accent;
    }

    /// <summary>Two jets that cross the sky again and again.</summary>
    private static void AddFlight(Node flight)
    {
        // Both jets are children of the flight, the second offset from the first, so moving the
        // flight keeps their formation.
        foreach (var place in new Vector3[] { default, new(-16, 3, -22) })
        {
            var jet = flight.AddChild("Jet", place, new(0, 0, 24));
            jet.Add(new ModelView(JetModels.F18.Hull));
            jet.Add(new ModelView(JetModels.F18.Canopy));
        }

        var overhead = new Vector3(30, MenuLand.HaltHeight + 62, 230);
        flight.Refreshes(() =>
        {
            // Runs from -8 to 8 seconds around the moment overhead, which at a speed of 150 is a
            // path from 1200 before that point to 1200 past it. At time 0 the value is about -2.7,
            // so the jets begin 400 short of it and pass it 2.7 seconds later.
            var secondsPast = (App.Current.Time.Now + FlyPastSeconds / 3) % FlyPastSeconds - FlyPastSeconds / 2;
            flight.Position = overhead + flight.Forward * JetSpeed * secondsPast;
        });
    }
}
