/*
 * Makes rifles, a machine gun, launchers and a rocket, each on first use and then kept. The long
 * guns come from Gun, which draws the stock, receiver, barrel and grip they have in common and
 * then runs a fittings recipe that tells one from another. The launchers and the rocket go
 * straight to Anatomy.SmallPart, which also sets the distances for Gun.
 */
namespace Flagpoint.Content;

/// <summary>
/// The guns that bots carry, with far fewer triangles than the player's. The origin is the butt, on the line of the bore.
/// </summary>
public static class SoldierGunModels
{
    private static readonly Paint Steel = Paint.Metal(0x26282B, 0.3f);

    /// <summary>
    /// One hold serves all the long guns, because Gun puts the pistol grip in the same place
    /// whatever the length. This is about the middle of that beam, which runs from y = -0.04 to
    /// -0.14.
    /// </summary>
    public static Vector3 Grip => new(0.01f, -0.09f, 0.26f);

    /// <summary>
    /// Just under the handguard box, whose underside is at y = -0.0325 and which spans z = 0.44 to
    /// 0.66.
    /// </summary>
    public static Vector3 ForeGrip => new(-0.01f, -0.05f, 0.5f);

    public static Model UsRifle =>
        field ??= Gun(0x6F6248, 0.86f, s => StraightMagazine(s).Box((0, 0.05f, 0.34f), (0.035f, 0.045f, 0.09f)));

    public static Model RuRifle => field ??= Gun(0x6B3B1F, 0.9f, CurvedMagazine);

    public static Model MachineGun => field ??= Gun(0x303230, 1.02f, s => s
        .Mirror(m => m.Rod((0.01f, -0.01f, 0.85f), (0.05f, -0.2f, 0.78f), 0.007f, 4))
        .Paint(0x4C5334).Box((-0.01f, -0.11f, 0.39f), (0.12f, 0.13f, 0.11f), 0.012f));

    public static Model MarksmanRifle => field ??= Gun(0x4A4F36, 1.15f, s => StraightMagazine(s)
        .Lathe([(0.2f, 0.024f), (0.26f, 0.016f), (0.42f, 0.016f), (0.5f, 0.028f)], sides: 6, y: 0.06f));

    /// <summary>Along z, about its middle, and without its rocket.</summary>
    public static Model UsLauncher => field ??= Anatomy.SmallPart(s => s
        .Paint(0x5A6040).Rod((0, 0, -0.45f), (0, 0, 0.45f), 0.048f)
        .Fine(f => f.Paint(Steel).Row(2, (0, 0, 0.86f), cap => cap.Rod((0, 0, -0.47f), (0, 0, -0.39f), 0.062f)), 1));

    /// <inheritdoc cref="UsLauncher"/>
    public static Model RuLauncher => field ??= Anatomy.SmallPart(s => s
        .Paint(Steel).Lathe([(-0.5f, 0.05f), (-0.38f, 0.022f), (0.4f, 0.022f)], sides: 8)
        .Paint(0x6B3B1F).Rod((0, 0, -0.22f), (0, 0, 0.08f), 0.036f));

    /// <summary>
    /// The origin is the tail end, with the tip at z = 0.32.
    /// </summary>
    public static Model Rocket => field ??= Anatomy.SmallPart(s => s
        .Paint(0x4F5B38).Lathe([(0, 0.02f), (0.1f, 0.046f), (0.15f, 0.046f), (0.32f, 0.008f)], sides: 8));

    /// <summary>
    /// Past the coarsest level, length moves only the muzzle and the front sight 0.12 behind it.
    /// The barrel starts at z = 0.65, so length must be greater than that.
    /// </summary>
    private static Model Gun(int furniture, float length, Action<Shape> fittings) => Anatomy.SmallPart(s =>
    {
        // The coarsest level is a single steel wedge and returns before the fittings run, so a
        // fittings recipe never has to deal with Detail 2.
        if (s.Detail == 2)
        {
            s.Paint(Steel).Side(0.05f, [(0, 0.03f), (length, 0.01f), (0, -0.09f)]);
            return;
        }

        s.Paint(furniture).Side(0.04f, [(0, 0.015f), (0.21f, 0.015f), (0.21f, -0.035f), (0, -0.11f)], 0.008f)
            .Box((0, -0.005f, 0.55f), (0.05f, 0.055f, 0.22f), 0.012f)
            .Paint(Steel).Box((0, -0.012f, 0.32f), (0.044f, 0.075f, 0.25f), 0.006f)
            .Rod((0, 0, 0.65f), (0, 0, length), 0.012f, 6)
            .Fine(f => f.Beam((0, -0.04f, 0.27f), (0, -0.14f, 0.235f), 0.03f, 0.04f)
                .Box((0, 0.03f, length - 0.12f), (0.008f, 0.05f, 0.016f)))
            .With(fittings);
    });

    /// <summary>
    /// Sets no paint, so it takes the steel that Gun chose before running the fittings.
    /// </summary>
    private static Shape StraightMagazine(Shape s) => s.Beam((0, -0.04f, 0.38f), (0, -0.19f, 0.4f), 0.026f, 0.065f);

    private static void CurvedMagazine(Shape s) =>
        s.Side(0.028f, [(0.35f, -0.04f), (0.42f, -0.04f), (0.44f, -0.12f), (0.49f, -0.18f), (0.44f, -0.225f), (0.375f, -0.14f)]);
}
