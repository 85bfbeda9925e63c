namespace Flagpoint.Content;

/// <summary>
/// Arms a vehicle: <c>Armament.Fit(root, forPlayer, Slots.TankGun.At(barrel, muzzle), Slots.MachineGun.At(barrel, port))</c>.
/// </summary>
public static class Armament
{
    private const float LockMetres = 2500;

    /// <param name="forPlayer">Its weapons stay off until the player boards, and it gets the lock-on's tones.</param>
    /// <param name="slots">In the order of switching; the first is selected.</param>
    public static WeaponController Fit(Node root, bool forPlayer, params WeaponLauncher[] slots)
    {
        foreach (var slot in slots) (slot.Enabled, slot.OnSel) = (!forPlayer, slot == slots[0]);
        var weapons = root.Add(new WeaponController { WeaponLists = slots, UnLockDistance = LockMetres, Enabled = !forPlayer });
        if (!forPlayer) return weapons;

        var seeking = Tone(root, ArmamentSounds.Seeking, loops: false);
        var locked = Tone(root, ArmamentSounds.Locked, loops: true);
        (weapons.StartLock, weapons.EndLock) = (seeking.Node, locked.Node);
        if (root.Get<CameraChanger>() is { } cameras) (cameras.startLock, cameras.endLock) = (seeking, locked);
        return weapons;
    }

    /// <summary>A dispenser that throws a flare down, back and outward from this place and its mirror image.</summary>
    public static DecoyCtr FitFlares(Node root, Vector3 place) => root.Add(new DecoyCtr
    {
        yedObj = Munitions.Flare,
        firePoint =
        [
            root.AddChild("Flares", place, new(25, 115, 0)),
            root.AddChild("Flares", place.OnOtherSide(), new(25, -115, 0)),
        ],
    });

    /// <summary>Flashing red, green and white lamps: at the wing tips and on the tail.</summary>
    public static SemaphoreCtr FitLights(Node root, Vector3 rightTip, Vector3 tail)
    {
        var group = root.AddChild("Lights").Hidden();
        var leftTip = rightTip.OnOtherSide();
        Lamp(leftTip, 0xFF3024, 0.6f);
        Lamp(rightTip, 0x30FF60, 0.6f);
        return root.Add(new SemaphoreCtr
        {
            Geoups = group,
            Blink1 = Lamp(leftTip, 0xFF3024, 2.4f).Hidden(),
            Blink2 = Lamp(rightTip, 0x30FF60, 2.4f).Hidden(),
            Blink3 = Lamp(tail, 0xFFFFFF, 3).Hidden(),
        });

        Node Lamp(Vector3 place, int colour, float size)
        {
            var glow = group.AddEffect(Glow, place, size);
            glow.Tint = Color.Hex(colour);
            return glow.Node;
        }
    }

    private static ParticleStyle[] Glow => field ??=
    [
        new()
        {
            Burst = 2, PerSecond = 20, Life = (0.2f, 0.2f), Attached = true, Shape = ParticleShape.Glow, Glow = 1,
            Additive = 0.8f,
        },
    ];

    private static Speaker Tone(Node root, Sound sound, bool loops) => root.AddChild(sound.Name).Hidden()
        .Add(new Speaker { Sound = sound, Loops = loops, PlaysWhenShown = true, Spatial = 0, Volume = 0.2f });
}
