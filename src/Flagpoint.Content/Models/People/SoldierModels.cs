/*
 * Assembles a soldier's body, gear and overhead marker from a uniform, a headgear and a skin
 * colour. The models are made in property initialisers, so an instance holds one set that many
 * soldiers can share. The body recipes lay camouflage through Cloth and then add gear slightly
 * outside it, with Vest, Face and Hat dressing the chest and head. Loose gear goes through Trinket
 * or Anatomy.SmallPart and is modelled in the coordinates of the bone that carries it.
 */
namespace Flagpoint.Content;

/// <summary>One kind of soldier's body and gear.</summary>
public sealed class SoldierModels(Uniform uniform, Headgear headgear, int skin)
{
    private const int Black = 0x1C1D1E;

    /// <summary>
    /// Gear has to be a little larger than the cloth beneath or it would sink in: the belt is 0.365
    /// wide at y = 0.07, where the pelvis has narrowed to about 0.344.
    /// </summary>
    public FigureModels Body { get; } = new(
        Hips: Anatomy.Part(s => Cloth(s, uniform, c => c.Pelvis())
            .Fine(f => f.Paint(uniform.Webbing).Trunk(0.4f, (0.07f, 0.365f, 0.255f, 0), (0.125f, 0.35f, 0.245f, 0)), 1)),
        Chest: Anatomy.Part(s => Vest(Cloth(s, uniform, c => c.Torso()), uniform)),
        Head: Anatomy.Part(s => Hat(Face(s, headgear, skin), uniform, headgear)),
        Arm: Anatomy.Part(s => Sleeve(s, uniform)),
        Forearm: Anatomy.SmallPart(s => Cloth(s, uniform, c => c.Forearm()).Paint(uniform.Boots).Fist()),
        Thigh: Anatomy.Part(
            s => Cloth(s, uniform, c => c.Thigh().Fine(f => f.Box((0, -0.23f, 0), (0.23f, 0.14f, 0.11f))))),
        Shin: Anatomy.Part(s => Cloth(s, uniform, c => c.Shin())
            .Fine(f => f.Paint(uniform.Webbing).Ball((0, -0.01f, 0.055f), (0.066f, 0.08f, 0.048f), 6))
            .Paint(uniform.Boots).Boot()));

    /// <summary>A day pack, on the chest bone.</summary>
    public Model Pack { get; } = Anatomy.SmallPart(s => s
        .Paint(Paint.Rough(uniform.Webbing)).Box((0, 0.26f, -0.22f), (0.28f, 0.36f, 0.16f), 0.04f)
        .Fine(f => f.Paint(uniform.Dark).Rod((-0.17f, 0.06f, -0.21f), (0.17f, 0.06f, -0.21f), 0.055f), 1)
        .Paint(Badge(uniform)).Face(
            (0, 0, -1), (-0.09f, 0.26f, -0.303f), (0.09f, 0.26f, -0.303f), (0.09f, 0.37f, -0.303f), (-0.09f, 0.37f, -0.303f)));

    /// <summary>On the chest bone.</summary>
    public Model Radio { get; } = Trinket(s => s
        .Paint(Black).Box((-0.18f, 0.27f, -0.1f), (0.05f, 0.15f, 0.07f), 0.008f)
        .Rod((-0.18f, 0.34f, -0.11f), (-0.2f, 0.72f, -0.17f), 0.005f, 4));

    /// <summary>On the head bone.</summary>
    public Model Goggles { get; } = Trinket(s => _ = headgear switch
    {
        Headgear.Masked => s.Paint(Black).Box((0, 0.225f, 0.13f), (0.05f, 0.06f, 0.04f)).Mirror(m => m
            .Rod((0.032f, 0.24f, 0.14f), (0.032f, 0.29f, 0.21f), 0.02f, 6)
            .Paint(Paint.Light(0x5CFF8A)).Rod((0.032f, 0.29f, 0.21f), (0.032f, 0.292f, 0.213f), 0.014f, 6)),
        _ => s.Paint(Paint.Glass(0x15191C)).Mirror(
            m => m.At((0.036f, 0.135f, 0.096f), (0, 20, 0), lens => lens.Box(default, (0.068f, 0.034f, 0.014f), 0.006f))),
    });

    /// <summary>On the chest bone.</summary>
    public Model MagazinePouches { get; } = Trinket(s => s.Paint(((Paint)uniform.Webbing).Shaded(0.8f))
        .Row(3, (0.085f, 0, 0), pouch => pouch.Box((-0.085f, 0.15f, 0.165f), (0.075f, 0.14f, 0.055f), 0.012f)));

    /// <summary>On the hip bone.</summary>
    public Model BeltPouches { get; } = Trinket(s => s.Paint(((Paint)uniform.Webbing).Shaded(0.85f))
        .Mirror(m => m.Box((0.19f, 0.05f, -0.02f), (0.06f, 0.13f, 0.11f), 0.015f)));

    /// <summary>The mark over a soldier's head. It grows with distance, so that it stays a few pixels across.</summary>
    public Model Marker { get; } =
        new([.. new float[] { 9, 20, 40, 70, 110, 170, 260, 400 }.Select(upTo => (Pointer(uniform, upTo), upTo))]);

    /// <summary>A triangle for one side and a diamond for the other, as night vision shows no colour.</summary>
    private static Mesh Pointer(Uniform uniform, float distance)
    {
        // The size is right for the far end of the mesh's band, and nearer in it looks larger. The
        // mesh for 40 is 0.28, which is 0.007 of the distance at 40 and 0.014 at 20, where the
        // next smaller mesh takes over.
        var size = distance * 0.007f;
        var shape = new Shape().Paint(new Paint(Color.Hex(uniform.Badge).Shaded(1.5f), Glow: 1));
        // The badge decides the side, so UsSpecial, which keeps the badge of Us, gets the triangle
        // too. A uniform with another badge gets the diamond. Four sides make the first profile a
        // pyramid standing on its point, and the second one closes again at the top.
        return uniform.Badge == Uniform.Us.Badge
            ? shape.Lathe(default, Vec.Up, [(0, 0), (1.5f * size, size)], sides: 4)
            : shape.Lathe(default, Vec.Up, [(0, 0), (size, 0.85f * size), (2 * size, 0)], sides: 4);
    }

    /// <summary>
    /// There are only two levels and the last ends at 30, so these things vanish well before a
    /// SmallPart, which lasts to 130. The recipe is passed on as it is, without SmallPart's
    /// smoothing.
    /// </summary>
    private static Model Trinket(Action<Shape> recipe) => Shape.Levels(recipe, Anatomy.CloseUp, 30);

    private static Paint Badge(Uniform uniform) => new(Color.Hex(uniform.Badge), Glow: 0.2f);

    /// <summary>
    /// Mottled runs the recipe on a fresh Shape with its own paint, so a paint set on s beforehand
    /// does not reach it. What follows a call to Cloth therefore has to choose its own paint.
    /// </summary>
    private static Shape Cloth(Shape s, Uniform uniform, Action<Shape> recipe) =>
        s.Mottled(Color.Hex(uniform.Dark), Color.Hex(uniform.Cloth), Color.Hex(uniform.Light), recipe);

    /// <summary>From afar the armband is the whole sleeve.</summary>
    private static Shape Sleeve(Shape s, Uniform uniform) => s.Detail < 2
        ? Cloth(s, uniform, c => c.UpperArm()).Paint(Badge(uniform)).Limb((-0.06f, 0.08f), (-0.16f, 0.074f))
        : s.Paint(Badge(uniform)).UpperArm();

    /// <summary>
    /// Goes over the finished torso. The badge's front is at z = 0.147 + 0.006 = 0.153, while the
    /// armour at y = 0.32 reaches about 0.148, so the badge shows by some 5 mm. Moving one means
    /// moving the other.
    /// </summary>
    private static void Vest(Shape s, Uniform uniform) => s.Paint(Paint.Rough(uniform.Webbing))
        .Fine(f => f.Trunk(0.6f, (0.05f, 0.345f, 0.27f, 0), (0.26f, 0.365f, 0.3f, 0.005f), (0.41f, 0.25f, 0.265f, 0.005f)), 1)
        .Fine(f => f
            .Mirror(m => m.Side(0.06f, [(-0.125f, 0.38f), (-0.06f, 0.48f), (0.06f, 0.48f), (0.135f, 0.38f)], x: 0.11f))
            .Paint(uniform.Dark).Lathe(default, Vec.Up, [(0.46f, 0.11f), (0.535f, 0.078f)], 8)
            .Paint(Badge(uniform)).Box((0, 0.32f, 0.147f), (0.11f, 0.06f, 0.012f)));

    /// <summary>
    /// For Masked the whole skull is black and a strip of skin is laid over it as the eye slit. The
    /// strip's front is at z = 0.106 and the eyes end at 0.107, so they just stand out.
    /// </summary>
    private static Shape Face(Shape s, Headgear headgear, int skin) => headgear == Headgear.Masked
        ? s.Paint(Black).Skull().Fine(f => f.Paint(skin).Box((0, 0.135f, 0.085f), (0.1f, 0.03f, 0.042f), 0.008f)
            .Paint(Black).Mirror(m => m.Box((0.028f, 0.135f, 0.104f), (0.018f, 0.01f, 0.006f))))
        : s.Paint(skin).Skull().Fine(f => f
            .Paint(((Paint)skin).Shaded(0.6f)).Box((0, 0.06f, 0.098f), (0.045f, 0.007f, 0.008f))
            .Paint(0x2A211B).Mirror(m => m.Box((0.034f, 0.13f, 0.094f), (0.022f, 0.011f, 0.012f))));

    /// <summary>
    /// Runs after Face, whose black skull serves as the balaclava. Masked therefore takes the last
    /// branch and gets the same helmet as Helmet.
    /// </summary>
    private static void Hat(Shape s, Uniform uniform, Headgear headgear)
    {
        // At the coarsest level all headgear is the same camouflaged cone, so this test has to
        // come before the one for the kind of hat.
        if (s.Detail == 2) Cloth(s, uniform, c => c.Lathe(default, Vec.Up, [(0.14f, 0.125f), (0.28f, 0.07f)]));
        else if (headgear == Headgear.BushHat) s.At((0, 0.165f, -0.005f), (-6, 0, 0), hat => BushHat(hat, uniform));
        else Helmet(s, uniform);
    }

    /// <summary>
    /// Drawn about its own brim, as Hat lifts and tilts it into place. A lathe gives a round hat,
    /// and the stretch of 1.14 along z fits it to a skull that is deeper than it is wide.
    /// </summary>
    private static void BushHat(Shape s, Uniform uniform) => s.Scaled((1, 1, 1.14f), hat =>
        Cloth(hat, uniform, c => c.Lathe(default, Vec.Up, [(-0.02f, 0.17f), (0.02f, 0.1f), (0.09f, 0.088f), (0.1f, 0.05f)]))
            .Paint(Badge(uniform)).Lathe(default, Vec.Up, [(0.02f, 0.104f), (0.05f, 0.1f)]));

    /// <summary>
    /// The stretch of 1.16 matches the band to the helmet's oval, which is 0.218 by 0.252 at y =
    /// 0.185. There the band's radius is about 0.112 against the helmet's 0.109, so it lies just
    /// outside.
    /// </summary>
    private static void Helmet(Shape s, Uniform uniform) => Cloth(s, uniform, c => c.Helmet())
        .Paint(Badge(uniform))
        .Scaled((1, 1, 1.16f), band => band.Lathe(default, Vec.Up, [(0.178f, 0.114f), (0.205f, 0.106f)]))
        .Fine(f => f.Paint(Black).Box((0, 0.21f, 0.118f), (0.04f, 0.045f, 0.02f))
            .Mirror(strap => strap.Pipe(0.007f, [(0.088f, 0.1f, 0.015f), (0.06f, 0.035f, 0.055f), (0, 0.01f, 0.085f)], 3)));
}
