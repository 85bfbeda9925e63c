namespace Flagpoint.Content;

/// <summary>The four kinds of zombie, and the health pack that they drop.</summary>
public static class ZombieModels
{
    private const int Blood = 0x5E1512, Bone = 0xD8CFB4, Hollow = 0x1A1210;

    /// <summary>A depot hand in a hard hat and an orange vest.</summary>
    public static FigureModels Worker => field ??= Dress(
        new(Skin: 0x8A9A74, Shirt: 0xC8641E, Trousers: 0x39465E, Eyes: 0xFFE14A),
        onChest: s => s.Paint(new Paint(Color.Hex(0xD9D9C8), NightGlow: 0.4f))
            .Trunk(0.35f, (0.12f, 0.335f, 0.228f, 0), (0.17f, 0.35f, 0.233f, 0)),
        onHead: s => s.Paint(0xD6B021).At((0, 0.18f, 0), (-12, 0, 12), hat => hat
            .Lathe(default, Vec.Up, [(0, 0.135f), (0.012f, 0.105f), (0.07f, 0.09f), (0.1f, 0.04f)])));

    /// <summary>Starved and half naked, with its ribs showing.</summary>
    public static FigureModels Runner => field ??= Dress(
        new(Skin: 0xB9B3A4, Shirt: 0xB9B3A4, Trousers: 0x4B3A30, Eyes: 0xFF3B24, Girth: 0.9f),
        onChest: s => s.Paint(Bone).Row(
            6, (0, 0.07f, 0), spine => spine.Cone((0, 0.06f, -0.08f), (0, 0.09f, -0.15f), 0.022f, 0, 4)),
        onHead: s => s.Paint(0x24201C).Ball((0, 0.17f, -0.03f), (0.086f, 0.085f, 0.095f), 8));

    /// <summary>A guard, still in his helmet and armour.</summary>
    public static FigureModels Guard => field ??= Dress(
        new(Skin: 0x7C8B93, Shirt: 0x4A5540, Trousers: 0x414A39, Eyes: 0x7BE8FF),
        onChest: s => s.Paint(0x25282A).Trunk(0.6f, (0.2f, 0.37f, 0.29f, 0), (0.41f, 0.27f, 0.26f, 0)),
        onHead: s => s.Paint(0x333B2E).At((0, 0.165f, -0.01f), (-18, 0, -8), hat => hat
            .Lathe(default, Vec.Up, [(0, 0.125f), (0.055f, 0.115f), (0.1f, 0.08f), (0.115f, 0.03f)])));

    /// <summary>Swollen, and covered in glowing boils.</summary>
    public static FigureModels Brute => field ??= Dress(
        new(Skin: 0x8C7A82, Shirt: 0x8C7A82, Trousers: 0x2F2C2B, Eyes: 0xA6FF3B, Girth: 1.45f),
        onChest: s => s.Paint(0x8C7A82).Ball((0, 0.08f, 0.06f), (0.23f, 0.2f, 0.2f)).Ball((0.08f, 0.42f, -0.08f), 0.16f)
            .Paint(new Paint(Color.Hex(0x9BC23A), Glow: 0.6f))
            .Ball((0.17f, 0.53f, -0.03f), 0.055f, 6).Ball((0.1f, 0.16f, 0.21f), 0.045f, 6).Ball((0.02f, 0.48f, -0.21f), 0.06f, 6),
        onHead: s => s.Paint(Bone).Mirror(m => m.Cone((0.04f, 0.04f, 0.09f), (0.05f, 0.1f, 0.125f), 0.012f, 0, 4)));

    public static Mesh HealthPack => field ??= new Shape()
        .Paint(new Paint(Color.Hex(0xEDEDE6), Glow: 0.5f)).Box(default, (0.42f, 0.3f, 0.14f), 0.03f)
        .Paint(0x33363A).Pipe(0.012f, [(-0.08f, 0.15f, 0), (-0.06f, 0.2f, 0), (0.06f, 0.2f, 0), (0.08f, 0.15f, 0)])
        .Paint(Paint.Light(0x22C55A)).Box(default, (0.21f, 0.07f, 0.15f)).Box(default, (0.07f, 0.21f, 0.152f));

    private static FigureModels Dress(Corpse corpse, Action<Shape> onChest, Action<Shape> onHead)
    {
        return new(
            Hips: Anatomy.Part(s => Rotten(s, corpse.Trousers, c => c.Pelvis())),
            Chest: Anatomy.Part(s => Rotten(s, corpse.Shirt, c => c.Torso())
                .Scaled((1, 1, corpse.Girth), front => front.Fine(Wound)).With(onChest)),
            Head: Anatomy.Part(s => s.Paint(Paint.Rough(corpse.Skin)).Skull().Fine(f => Face(f, corpse.Eyes), 1).With(onHead)),
            Arm: Anatomy.Part(s => Rotten(s, corpse.Shirt, c => c.UpperArm())),
            Forearm: Anatomy.Part(s => Rotten(s, corpse.Skin, c => c.Forearm().Fist().Fine(Claws))),
            Thigh: Anatomy.Part(s => Rotten(s, corpse.Trousers, c => c.Thigh())),
            Shin: Anatomy.Part(s => Rotten(s, corpse.Trousers, c => c.Shin()).Paint(0x2A2622).Boot()));

        Shape Rotten(Shape s, int color, Action<Shape> recipe) => s.Scaled((corpse.Girth, 1, corpse.Girth), body => body.Mottled(
            Color.Lerp(Color.Hex(color), Color.Hex(Blood), 0.65f), Color.Hex(color), Color.Hex(color).Shaded(0.8f), recipe));
    }

    private static void Face(Shape s, int eyes) => s
        .Paint(Hollow).Box((0, 0.048f, 0.085f), (0.06f, 0.05f, 0.04f), 0.012f)
        .Mirror(m => m.Ball((0.036f, 0.137f, 0.082f), (0.027f, 0.022f, 0.02f), 6)
            .Paint(Paint.Light(eyes)).Ball((0.036f, 0.137f, 0.096f), 0.012f, 6))
        .Fine(f => f.Paint(Bone).Row(4, (0.013f, 0, 0), tooth => tooth.Box((-0.02f, 0.064f, 0.103f), (0.009f, 0.016f, 0.008f))));

    private static void Wound(Shape s) => s
        .Paint(Paint.Metal(Blood)).Ball((-0.07f, 0.25f, 0.085f), (0.085f, 0.11f, 0.045f), 8)
        .Paint(Bone).Row(3, (0, 0.045f, 0), rib => rib.Pipe(
            0.009f, [(-0.14f, 0.19f, 0.1f), (-0.08f, 0.2f, 0.132f), (-0.01f, 0.215f, 0.122f)], 4));

    private static void Claws(Shape s) =>
        s.Row(4, (0.02f, 0, 0), finger => finger.Cone((-0.03f, -0.32f, 0), (-0.034f, -0.42f, -0.03f), 0.012f, 0.003f, 4));

    /// <param name="Girth">How much wider than a soldier it is.</param>
    private sealed record Corpse(int Skin, int Shirt, int Trousers, int Eyes, float Girth = 1);
}
