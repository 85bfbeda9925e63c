namespace Flagpoint.Content;

/// <summary>The nodes of one copy of a <see cref="WeaponModel"/>, for the rules to be linked to.</summary>
public sealed class MountedWeapon(WeaponModel model, Node root, Node body)
{
    public WeaponModel Model { get; } = model;

    public Node Root { get; } = root;

    /// <summary>Carries every mesh of the weapon itself.</summary>
    public Node Body { get; } = body;

    public Node Magazine { get; } = body.Descendant(WeaponPart.Magazine) ?? root.AddChild(WeaponPart.Magazine);

    /// <summary>The weapon's own sight.</summary>
    public Node Irons { get; } = body.Descendant(WeaponPart.Irons) ?? root.AddChild(WeaponPart.Irons);

    public Node Muzzle { get; } = root.AddChild("Muzzle", model.Muzzle);

    public Node Ejection { get; } = root.AddChild("Ejection", model.Ejection);

    /// <summary>A folding sight at rest.</summary>
    public Node? SightDown => Body.Descendant(WeaponPart.SightDown);

    /// <summary>A folding sight in use.</summary>
    public Node? SightUp => Body.Descendant(WeaponPart.SightUp);

    /// <summary>Of the sticky-charge launcher: the node whose player cocks and looses the bow.</summary>
    public Node Launcher => Body;

    /// <summary>Of the sticky-charge launcher: the charge on its rail.</summary>
    public Node? Charge => Body.Descendant(WeaponPart.Charge);
}
