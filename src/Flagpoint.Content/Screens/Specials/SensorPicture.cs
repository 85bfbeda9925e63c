/*
 * Supplies the reticles and the common layers from which sensor views are put together. AddPicture
 * comes first and makes the canvas with its vignette, soldiers' marks, title and image name;
 * AddReticle and AddLockMarker then add to the node it returns. AddMarkControl belongs on the
 * panel instead, and turns a press into a tap at the cursor's current screen position. The image
 * name keeps itself up to date from the main camera's night vision effect.
 */
namespace Flagpoint.Content;

/// <summary>What the pictures of the gunship, the drone and the loitering munition have in common.</summary>
internal static class SensorPicture
{
    /// <summary>
    /// The reticles are laid out evenly to the left and right of x = 200, so a change on one side
    /// needs its mirror on the other. Here the left arm ends at 170 and the right one starts at
    /// 230, each 8 clear of the circle of radius 22.
    /// </summary>
    public static Icon Rotary { get; } = GunnerReticles.Draw(nameof(Rotary),
        Icon.Circle(200, 200, 22)
            + "M200 150v20M200 230v20M150 200h20M230 200h20M110 140v-30h30M290 140v-30h-30M110 260v30h30M290 260v30h-30");

    public static Icon Autocannon { get; } = GunnerReticles.Draw(nameof(Autocannon),
        "M30 200h155M215 200h155M200 50v135M200 215v135M30 186v28M370 186v28M186 50h28M186 350h28"
        + "M85 193v14M140 193v14M260 193v14M315 193v14M193 100h14M193 150h14M193 250h14M193 300h14");

    public static Icon Howitzer { get; } = GunnerReticles.Draw(nameof(Howitzer),
        Icon.Box(166, 174, 68, 52) + Icon.Circle(200, 200, 1.5f)
        + "M70 200h96M234 200h96M200 90v84M200 226v84M20 100V60h50M380 100V60h-50M20 300v40h50M380 300v40h-50");

    public static Icon Drone { get; } = GunnerReticles.Draw(nameof(Drone),
        "M130 200h58M212 200h58M200 140v48M200 212v48M60 130v-30h30M340 130v-30h-30M60 270v30h30M340 270v30h-30");

    public static Icon Munition { get; } = GunnerReticles.Draw(nameof(Munition),
        "M120 200h50l10 10M280 200h-50l-10 10M200 196v8M196 200h8M185 250h30M175 300h50M185 150h30M175 100h50");

    private static Icon LockBox { get; } = new Icon("lock box", 48, 48)
        .Stroke("M3 15V3H15M33 3H45V15M45 33V45H33M15 45H3V33", 2.2f)
        .Fill(Icon.Circle(24, 24, 1.5f));

    /// <summary>A part of a panel that lies behind the rest of the HUD, and darkens the edges of the view.</summary>
    public static Node AddPicture(this Node panel, string name, string title)
    {
        var picture = panel.AddChild(name).AsCanvas(Depth.Sights);
        picture.Inset("Vignette").Picture(DamagePanel.Vignette, Color.Hex(0x000000, 0.35f));
        picture.Inset("Marks").Add<SensorMarks>();
        picture.Centred("Title", 200, 22, x: -300, y: 204).Text(title, Theme.Heading, Anchor.Left).Shadowed();
        AddImageName(picture.Centred("Image", 200, 22, x: 300, y: 204));
        return picture;
    }

    /// <summary>
    /// The reticle is centred in the picture, so the drawing's own middle is what marks the aim.
    /// The image is returned, and its Node.Parent is the picture.
    /// </summary>
    public static Image AddReticle(this Node picture, Icon reticle) => picture.Centred("Reticle", 440, 440).Picture(reticle);

    public static Image AddLockMarker(this Node picture) =>
        picture.Centred("Lock", 64, 64).Picture(LockBox, Theme.Danger).Shadowed();

    /// <summary>The control that stands in for a tap on the picture, at the place of <paramref name="cursor"/>.</summary>
    public static Button AddMarkControl(this Node panel, Node cursor, params Key[] keys) =>
        panel.Control("Mark", Icons.Lock, keys).OnPress(() => App.Current.Input.Tap = cursor.ScreenPosition);

    private static void AddImageName(Node corner)
    {
        // The three labels lie on top of one another in the same corner, so exactly one may be
        // enabled at a time.
        var (plain, night, thermal) = (Name("sensor_plain"), Name("sensor_night"), Name("sensor_thermal"));
        corner.Refreshes(() =>
        {
            // Looked up anew at each refresh, so a change of main camera is followed. No camera
            // and no effect both give null, which counts as the plain image.
            var effect = Camera.Main?.Get<NightVisionEffect>();
            plain.Enabled = effect is not { Enabled: true };
            thermal.Enabled = effect is { Enabled: true, ShowsHeat: true };
            // Worked out from the two values just set, so it must come last. An enabled effect
            // that does not show heat leaves both false, and night is what remains.
            night.Enabled = !plain.Enabled && !thermal.Enabled;
        });

        Label Name(string key) => corner.Inset(key).Words(key, Theme.Heading, Anchor.Right).Shadowed();
    }
}
