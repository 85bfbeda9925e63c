/*
 * Builds the zombies' body models and the health pack, each on first use and then kept. A kind of
 * zombie is a Corpse with its colours and girth, plus one recipe for the chest and one for the
 * head. Dress turns these into a FigureModels: it builds Anatomy's limbs through Rotten, hangs
 * torn clothing on them through Rags, and adds the wound, the head and the claws. The two extra
 * recipes come last, on top of the finished chest and head.
 */
namespace Flagpoint.Content;

/// <summary>The four kinds of zombie, and the health pack that they drop.</summary>
public static class ZombieModels
{
    private const int Blood = 0x4E100E, Bone = 0xD8CFB4, Hollow = 0x140C0B;

    /// <summary>A depot hand in a hard hat and an orange vest.</summary>
    public static FigureModels Worker => field ??= Dress(
        new(Skin: 0x7F9168, Shirt: 0xB85C1E, Trousers: 0x39465E, Eyes: 0xFFE14A),
        onChest: s => s.Paint(new Paint(Color.Hex(0xC4C4B2), NightGlow: 0.4f))
            .Trunk(0.35f, (0.11f, 0.335f, 0.228f, 0), (0.15f, 0.345f, 0.232f, 0)),
        onHead: s => s.Paint(0xC9A41F).At((0, 0.185f, 0), (-12, 0, 12), hat => hat
            .Lathe(default, Vec.Up, [(0, 0.135f), (0.012f, 0.105f), (0.07f, 0.09f), (0.1f, 0.04f)], 10)));

    /// <summary>Starved and half naked, with its spine showing.</summary>
    public static FigureModels Runner => field ??= Dress(
        new(Skin: 0x9FA08C, Shirt: null, Trousers: 0x4B4034, Eyes: 0xFF3B24, Girth: 0.88f),
        onChest: s => s.Fine(f => f.Paint(Bone).Row(
            6, (0, 0.07f, 0), spine => spine.Cone((0, 0.06f, -0.08f), (0, 0.09f, -0.15f), 0.022f, 0, 4))),
        onHead: s => s.Paint(0x24201C).Ball((0, 0.185f, -0.015f), (0.088f, 0.07f, 0.105f), 8)
            .Fine(f => f.At((0, 0, -0.035f), hair => hair.Tatters(0.19f, 0.16f, 0.18f, 0.16f)), 1));

    /// <summary>A guard, still in his helmet and armour.</summary>
    public static FigureModels Guard => field ??= Dress(
        new(Skin: 0x75868A, Shirt: 0x566248, Trousers: 0x49533F, Eyes: 0x7BE8FF),
        onChest: s => s.Paint(0x2C3032).Trunk(0.6f, (0.08f, 0.345f, 0.27f, 0), (0.28f, 0.39f, 0.3f, 0), (0.43f, 0.26f, 0.25f, 0))
            .Fine(f => f.Paint(0x41463C).Row(2, (0.09f, 0, 0), pouch => pouch.Box((0, 0.16f, 0.15f), (0.075f, 0.12f, 0.05f)))),
        onHead: s => s.Paint(0x3B4434).At((0, 0.012f, 0), (-8, 0, -7), hat => hat.Helmet()));

    /// <summary>Swollen, and covered in glowing boils.</summary>
    public static FigureModels Brute => field ??= Dress(
        new(Skin: 0x86747A, Shirt: null, Trousers: 0x38342F, Eyes: 0xA6FF3B, Girth: 1.45f),
        onChest: s => s.Paint(0x86747A).Ball((0, 0.1f, 0.04f), (0.25f, 0.21f, 0.21f), 8)
            .Ball((0.06f, 0.44f, -0.08f), (0.24f, 0.17f, 0.17f), 8)
            .Paint(new Paint(Color.Hex(0x9BC23A), Glow: 0.6f))
            .Ball((0.19f, 0.55f, -0.03f), 0.055f, 6).Ball((0.1f, 0.16f, 0.2f), 0.045f, 6).Ball((0.02f, 0.48f, -0.22f), 0.06f, 6),
        onHead: s => s.Paint(Bone).Mirror(m => m.Cone((0.04f, 0, 0.09f), (0.055f, 0.08f, 0.135f), 0.012f, 0, 4)));

    /// <summary>
    /// A plain Mesh, with no levels of detail. The bars of the cross are 0.15 and 0.152 deep
    /// against the case's 0.14, so one box shows on both faces, and the 2 mm between them keeps
    /// their surfaces apart where they cross.
    /// </summary>
    public static Mesh HealthPack => field ??= new Shape()
        .Paint(new Paint(Color.Hex(0xEDEDE6), Glow: 0.5f)).Box(default, (0.42f, 0.3f, 0.14f), 0.03f)
        .Paint(0x33363A).Pipe(0.012f, [(-0.08f, 0.15f, 0), (-0.06f, 0.2f, 0), (0.06f, 0.2f, 0), (0.08f, 0.15f, 0)])
        .Paint(Paint.Light(0x22C55A)).Box(default, (0.21f, 0.07f, 0.15f)).Box(default, (0.07f, 0.21f, 0.152f));

    /// <summary>
    /// The girth is not applied to onChest and onHead, which work in the bone's own coordinates. A
    /// recipe for a wide or thin corpse must allow for that itself, as the brute's does with its
    /// large swellings. It must also repeat the skin colour if it needs it, since it is not given
    /// the corpse.
    /// </summary>
    private static FigureModels Dress(Corpse corpse, Action<Shape> onChest, Action<Shape> onHead)
    {
        // Without a shirt the torso takes the skin's colour.
        var (skin, top) = (corpse.Skin, corpse.Shirt ?? corpse.Skin);
        // Arms are thinned to 0.85 before the girth is applied, so the brute's come to 0.85 *
        // 1.45, about 1.23 of a soldier's width, and the runner's to about 0.75. The head gets no
        // girth. The wound is stretched along z alone, which keeps it on the surface of a deeper
        // or flatter chest without moving it sideways.
        return new(
            Hips: Anatomy.Part(s => Rotten(s, corpse.Trousers, c => c.Pelvis())),
            Chest: Anatomy.Part(s => Rags(Rotten(s, top, c => c.Torso()), c => c.Tatters(0.06f, 0.335f, 0.23f, 0.2f))
                .Scaled((1, 1, corpse.Girth), front => front.Fine(Wound)).With(onChest)),
            Head: Anatomy.Part(s => s.Paint(Paint.Rough(skin)).With(h => Head(h, corpse)).With(onHead)),
            Arm: Anatomy.Part(s => Rags(Rotten(s, skin, c => c.Scaled((0.85f, 1, 0.85f), thin => thin.UpperArm())), Sleeve)),
            Forearm: Anatomy.Part(s => Rotten(s, skin, c => c.Scaled((0.85f, 1, 0.85f), thin => thin.Forearm()))
                .Scaled((corpse.Girth, 1, corpse.Girth), hand => hand.Paint(Stained(skin, 0.3f)).Fine(Claws, 1))),
            Thigh: Anatomy.Part(s => Rotten(s, corpse.Trousers, c => c.Thigh())),
            Shin: Anatomy.Part(s => Rotten(
                    Rotten(s, skin, c => c.Scaled((0.75f, 1, 0.75f), thin => thin.Shin())),
                    corpse.Trousers, c => c.Fine(f => f.Tatters(0.04f, 0.15f, 0.15f, 0.3f), 1))
                .Paint(corpse.Shirt is null ? Stained(skin, 0.3f) : Color.Hex(0x2A2622)).Boot()));

        // Leaves the shape as it is when there is no shirt, and also at the coarsest level, where
        // a ragged edge would add triangles for nothing.
        Shape Rags(Shape s, Action<Shape> recipe) => corpse.Shirt is { } shirt && s.Detail < 2 ? Rotten(s, shirt, recipe) : s;

        // Widens x and z by the girth but leaves y alone, so the parts still meet at the joints of
        // the common skeleton. Both blotch colours are darker than the base: one is stained with
        // blood, and the one passed as light is the base shaded to 0.88.
        Shape Rotten(Shape s, int color, Action<Shape> recipe) => s.Scaled((corpse.Girth, 1, corpse.Girth), body =>
            body.Mottled(Stained(color, 0.3f), Color.Hex(color), Color.Hex(color).Shaded(0.88f), recipe));
    }

    /// <summary>
    /// A share of 0 leaves the colour alone and 1 gives pure Blood.
    /// </summary>
    private static Color Stained(int color, float share) => Color.Lerp(Color.Hex(color), Color.Hex(Blood), share);

    /// <summary>
    /// The tatters begin where the limb ends, at y = -0.04, and their width of 0.148 is twice its
    /// last radius of 0.074, so there is no step. With a length of 0.19 the short points end at
    /// -0.135 and the long ones between about -0.17 and -0.23.
    /// </summary>
    private static void Sleeve(Shape s) =>
        s.Limb((0.07f, 0.03f), (0.03f, 0.068f), (-0.04f, 0.074f)).Tatters(-0.04f, 0.148f, 0.148f, 0.19f);

    /// <summary>A scowling brow over sunken eyes, and a jaw that hangs open.</summary>
    private static void Head(Shape shape, Corpse corpse) => shape
        .Trunk(0.15f, (0.06f, 0.1f, 0.13f, 0.025f), (0.105f, 0.15f, 0.185f, 0.005f), (0.17f, 0.16f, 0.195f, 0),
            (0.22f, 0.13f, 0.16f, -0.005f), (0.245f, 0.06f, 0.08f, -0.005f))
        .Rod((0, -0.05f, -0.02f), (0, 0.09f, -0.01f), 0.046f, 6)
        .Fine(f => f
            .Paint(Stained(corpse.Skin, 0.5f)).Beam((0, 0.055f, 0), (0.008f, -0.012f, 0.09f), 0.082f, 0.028f, 0.01f)
            .Paint(Paint.Light(corpse.Eyes)).Mirror(m => m.Ball((0.035f, 0.134f, 0.094f), (0.013f, 0.008f, 0.007f), 4)), 1)
        .Fine(f => f
            .Paint(Hollow).Box((0, 0.04f, 0.055f), (0.066f, 0.06f, 0.06f))
            .Mirror(m => m.Ball((0.036f, 0.135f, 0.078f), (0.03f, 0.024f, 0.02f), 6))
            .Paint(((Paint)corpse.Skin).Shaded(0.8f))
            .Mirror(m => m.Beam((0, 0.147f, 0.098f), (0.068f, 0.168f, 0.07f), 0.024f, 0.018f))
            .Paint(Hollow).Side(0.02f, [(0.09f, 0.118f), (0.101f, 0.092f), (0.09f, 0.09f)])
            .Paint(Bone).Row(4, (0.016f, 0, 0), teeth => teeth
                .Cone((-0.024f, 0.068f, 0.087f), (-0.024f, 0.042f, 0.092f), 0.008f, 0, 3)
                .Cone((-0.018f, 0, 0.088f), (-0.018f, 0.024f, 0.096f), 0.007f, 0, 3)));

    /// <summary>
    /// The ribs are painted after the flesh and cross it in front. Row repeats the first one at
    /// steps of 0.045, so they start at y = 0.2, 0.245 and 0.29.
    /// </summary>
    private static void Wound(Shape s) => s
        .Paint(Paint.Metal(Blood)).Ball((-0.07f, 0.26f, 0.09f), (0.085f, 0.11f, 0.045f), 6)
        .Paint(Bone).Row(3, (0, 0.045f, 0), rib => rib.Pipe(
            0.008f, [(-0.14f, 0.2f, 0.1f), (-0.08f, 0.21f, 0.134f), (-0.01f, 0.225f, 0.122f)], 3));

    /// <summary>A hand with its fingers spread and hooked.</summary>
    private static void Claws(Shape shape) => shape.Box((0, -0.28f, 0), (0.075f, 0.1f, 0.032f)).Fine(s =>
    {
        foreach (var x in new[] { -0.03f, -0.01f, 0.01f, 0.03f })
        {
            // The factors on x fan the fingers out from the middle: one at 0.03 passes 0.048 and
            // ends at 0.054. Only the last point leaves z = 0, which makes the hook.
            s.Pipe([((x, -0.32f, 0), 0.012f), ((x * 1.6f, -0.385f, 0), 0.01f), ((x * 1.8f, -0.425f, -0.045f), 0.003f)], 3);
        }

        // The thumb starts inside the palm, whose half width is 0.0375, so no gap shows.
        s.Cone((0.03f, -0.27f, 0), (0.075f, -0.335f, -0.03f), 0.015f, 0.004f, 3);
    });

    /// <param name="Shirt">None for one that is bare to the waist and barefoot.</param>
    /// <param name="Girth">How much wider than a soldier it is.</param>
    private sealed record Corpse(int Skin, int? Shirt, int Trousers, int Eyes, float Girth = 1);
}
