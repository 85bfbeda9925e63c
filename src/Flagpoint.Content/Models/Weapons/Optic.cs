using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>A sight for a weapon's top rail. Its recipe is in millimetres, with the origin on the line of sight.</summary>
/// <param name="height">Millimetres from the rail up to the line of sight.</param>
/// <param name="eyeDistance">Millimetres from the origin back to the aiming eye.</param>
public sealed class Optic(string name, float height, float eyeDistance, Action<Shape> recipe)
{
    public Mesh Mesh => field ??= Build(recipe);

    /// <summary>The glass nearest to the eye.</summary>
    public required Mesh Lens { get; init; }

    /// <summary>What fills the view once the eye is at a magnifying sight; none for one that is simply looked through.</summary>
    public Mesh? Picture { get; init; }

    /// <returns>With the shift that brings this sight's line, in place of the weapon's own, onto the eye.</returns>
    public (Node Node, ModelView Lens, Vector3 AimOffset) Mount(MountedWeapon weapon)
    {
        var centre = weapon.Model.TopRail + Mm(0, height, 0);
        var node = weapon.Root.AddChild(name, centre);
        node.Carry(Mesh);
        var lens = node.AddChild("Lens").Carry(Lens, Picture is null ? Blending.Translucent : Blending.Opaque);
        if (Picture is not null) node.Add(new Eyepiece { Picture = Picture });
        return (node, lens, weapon.Model.Eye - (centre - Mm(0, 0, eyeDistance)));
    }
}
