/*
 * Describes a rocket launcher that loads from the front: the tube is the fixed frame, the rocket
 * is the Magazine part and the iron sights are a third. The model is created on first read and
 * kept. The tube and the shared Warhead recipe are dimensioned to fit each other, so neither can
 * be resized alone.
 */
using static Flagpoint.Content.Finishes;
using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

public static partial class WeaponModels
{
    /// <summary>
    /// Placed at z 250, the rocket's 19 mm section ends at 230, exactly the muzzle, and the wider
    /// collar sits in front of it. Its motor reaches back to z -80.
    /// </summary>
    public static WeaponModel Rpg7 => field ??= new(
        Rpg7Tube,
        new(WeaponPart.Magazine, s => s.At((0, 0, 250), OrdnanceModels.Warhead), pivot: (0, 0, 250)),
        new(WeaponPart.Irons, s => s.Paint(Blued).FrontPost(195, 22, 68).Notch(-70, 54, 68, 20)
            .Mirror(leg => leg.Box((7, 40, -70), (4, 36, 4))).Box((0, 26, -62), (22, 10, 30), 2)))
    {
        // The front post, rear notch and eye share the height 68.
        Muzzle = Mm(0, 0, 230),
        Eye = Mm(0, 68, -270),
        TopRail = Mm(0, 28, -20),
        SideRail = Mm(-22, 0, 140),
        Hip = Mm(185, -112, 515),
        RunningAngles = new(18, -22, 12),
        RightHand = Holds.PistolGrip(-44),
        LeftHand = Holds.Handguard((0, 0, 125)),
        Kick = 3,
        Shot = ShotSounds.Rocket,
        Handling = gun => [.. FiringDrills.Launch(gun), .. ReloadDrills.FromTheMuzzle(gun, Holds.Handguard((0, 0, 245)))],
    };

    /// <summary>
    /// The flared breech's outline turns back inward to radius 16 at z -600, giving the cone an
    /// inner surface.
    /// </summary>
    private static void Rpg7Tube(Shape shape) => shape
        .Paint(Blued)
        .Barrel(19, [(-470, 24), (-90, 22), (205, 22), (210, 26), (230, 26)], 18)
        .Lathe([(-470, 24), (-560, 22), (-720, 46), (-724, 50), (-728, 44), (-600, 16)], 18)
        .Band(180, 28, 25).Band(-84, 30, 25).Band(30, 14, 24.5f)
        .Side(24, [(-80, -16), (52, -16), (46, -45), (-76, -45)], 3)
        .Side(8, [(-78, -24), (-98, -18), (-100, -24), (-78, -38)], 1)
        .Box((-25, -2, -20), (8, 22, 62), 2)
        .Trigger(-44).PistolGrip(Bakelite, -44)
        .Paint(Bakelite).SoftSide(28, [(-175, -26), (-180, -135, 10), (-222, -135, 10), (-222, -26)], 9)
        .Paint(Laminate).Lathe([(-440, 27), (-425, 36), (-190, 36), (-150, 31), (-98, 30), (-92, 24)], 18)
        .Paint(Steel.Shaded(0.6f)).Band(-122, 12, 31.8f, sides: 18).Band(-215, 12, 37.4f, sides: 18)
        .Band(-415, 12, 37.4f, sides: 18)
        .Pin(-40, -34, 26).Pin(25, -34, 26).Tube((-30, -1, 188), (-30, 1, 188), 9, 7, 10);
}
