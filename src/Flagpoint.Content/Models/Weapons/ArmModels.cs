using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>
/// The player's right hand, in pieces that each run along z from their joint; the left is its mirror image. A hand lies
/// palm down, with its thumb toward -x.
/// </summary>
public static class ArmModels
{
    public const float UpperArmLength = 330;
    public const float ForearmLength = 300;

    internal static readonly Paint Fabric = 0x80735A;
    private static readonly Paint Leather = Paint.Metal(0x574E42, 0.12f);
    private static readonly Paint Armour = Paint.Metal(0x35332F, 0.25f);

    /// <summary>Index to little finger, then the thumb.</summary>
    internal static IReadOnlyList<Digit> Digits { get; } =
    [
        new("Index", (-30, 0, 92), [43, 26, 21], [11, 10.2f, 9.5f, 8.6f]),
        new("Middle", (-9.5f, 2, 96), [46, 29, 22], [11, 10.3f, 9.6f, 8.7f]),
        new("Ring", (11, 1, 92), [43, 27, 21], [10.6f, 9.9f, 9.2f, 8.3f]),
        new("Little", (30, -2, 84), [35, 21, 19], [9.8f, 9, 8.3f, 7.6f]),
        new("Thumb", (-15, -6, 18), [44, 30, 21], [20, 13.5f, 12, 10.4f]),
    ];

    public static Mesh Palm { get; } = Build(s => s
        .Smooth()
        .Altered(LeatherBelow, palm => palm.Paint(Fabric).Loft(
            Across(-16, 44, 36, 0), Across(-6, 58, 46, 0), Across(14, 62, 42, -1), Across(40, 78, 40, -2),
            Across(68, 85, 33, -1), Across(88, 84, 26, 0), Across(98, 70, 14, 0)))
        .Paint(Leather).Loft(Across(-6, 56, 45, 0), Across(-4, 61, 49, 0), Across(10, 64, 46, -1), Across(12, 60, 42, -1))
        .At((0, 12.5f, 80), (10, 5, 0), guard => guard
            .Ball(default, (40, 5.5f, 15), 12).Row(4, (19, 0, 0), knuckle => knuckle.Ball((-28.5f, 1, 2), (8.5f, 5.5f, 11), 8)))
        .Paint(Fabric.Shaded(0.72f)).Row(3, (0, -0.7f, 12), rib => rib.Ball((0, 17.5f, 30), (22, 3, 4), 8)));

    /// <summary>The bones of all the digits, in their order.</summary>
    internal static IReadOnlyList<Mesh> Phalanges { get; } =
        [.. Digits.SelectMany(digit => Enumerable.Range(0, Digit.Bones).Select(bone => Phalanx(digit, bone)))];

    internal static IReadOnlyDictionary<Mesh, Mesh> MirrorImages { get; } = Phalanges.Append(Palm)
        .ToDictionary(mesh => mesh, mesh => new Shape().Scaled((-1, 1, 1), s => s.Add(mesh)).ToMesh());

    private static Vertex LeatherBelow(Vertex vertex) =>
        vertex.Normal.Y < -0.25f ? vertex with { Color = Leather.Color.Packed } : vertex;

    private static Section Across(float z, float width, float height, float y) => Section.Oval(z, width, height, y, 0.25f, 14);

    /// <summary>A capsule whose ends are centred on its joints, so that no gap opens as they bend.</summary>
    private static Mesh Phalanx(Digit digit, int bone) => Build(s =>
    {
        var (length, root, tip) = (digit.Lengths[bone], digit.Radii[bone], digit.Radii[bone + 1]);
        s.Smooth().Paint(bone == Digit.Bones - 1 ? Leather : Fabric).Lathe(
            [(-root, 0), (-root * 0.65f, root * 0.76f), (0, root),
                (length, tip), (length + tip * 0.65f, tip * 0.76f), (length + tip, 0)], 8);
        if (bone == 0 && root < 15) s.Paint(Armour).Ball((0, root * 0.72f, length * 0.55f), (6.5f, 3.6f, 12), 6);
    });
}
