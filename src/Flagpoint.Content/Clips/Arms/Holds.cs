namespace Flagpoint.Content;

/// <summary>The ways in which hands take hold of weapons. All are for the left hand, unless they say otherwise.</summary>
internal static class Holds
{
    /// <summary>The right hand, on the grip of a trigger that hangs at height <paramref name="y"/>.</summary>
    public static Hold PistolGrip(float y) => new((0, y - 54, -56), (0, -0.12f, 1), (1, 0, 0), Grasp.Trigger);

    /// <summary>The right hand, around the neck of a one-piece stock.</summary>
    public static Hold StockWrist(Xyz centre) => new(centre, (0, -0.25f, 1), (1, 0, 0), Grasp.Trigger);

    /// <summary>The right hand, on the knob of a bolt.</summary>
    public static Hold Knob(Xyz centre) => new(centre, (-0.1f, 0.45f, 1), (1, 0.1f, 0), Grasp.Pinch);

    /// <summary>Either hand, on an upright handle: <paramref name="side"/> is -1 for the left.</summary>
    public static Hold Upright(Xyz centre, float side) => new(centre, (-side * 0.1f, 0.2f, 1), (side, 0, 0), Grasp.Fist);

    /// <summary>Around the right hand in its <see cref="PistolGrip"/>.</summary>
    public static Hold Cupping(float y) => new((8, y - 68, -44), (0.2f, -0.15f, 1), (-1, 0, 0), Grasp.Over);

    public static Hold Handguard(Xyz centre) => new(centre, (0.62f, -0.12f, 0.75f), (-0.62f, -1, 0), Grasp.Cradle);

    public static Hold Magazine(Xyz centre) => new(centre, (0.1f, 0.4f, 1), (-1, 0, 0), Grasp.Slab);

    /// <summary>The flat of the hand against the weapon's left side.</summary>
    public static Hold Slap(Xyz centre) => new(centre, (0.1f, 0.4f, 1), (-1, 0, 0), Grasp.Open);

    /// <summary>The palm under the end of a pistol's magazine.</summary>
    public static Hold Butt(Xyz centre) => new(centre, (0.6f, 0.3f, 0.8f), (-0.3f, -1, 0.2f), Grasp.Open);

    public static Hold OverTop(Xyz centre) => new(centre, (0.8f, 0.3f, 0.55f), (-0.55f, 1, 0), Grasp.Cradle);

    /// <summary>A thick round by its base, from the side, so that the hand does not hide it.</summary>
    public static Hold Base(Xyz centre) => new(centre, (0.6f, 1, -0.25f), (-1, 0.5f, 0), Grasp.Pinch);

    /// <summary>A shell between finger and thumb.</summary>
    public static Hold Round(Xyz centre) => new(centre, (0.35f, 0.45f, 1), (-1, -0.3f, 0), Grasp.Pinch);
}
