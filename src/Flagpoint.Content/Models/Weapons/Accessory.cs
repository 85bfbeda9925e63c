using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>Something fixed to one of a weapon's sockets. Its recipe and tip are in millimetres from that socket.</summary>
/// <param name="tip">Where its flash or its beam begins.</param>
public sealed class Accessory(string name, Func<WeaponModel, Vector3> socket, Xyz tip, Action<Shape> recipe)
{
    public Mesh Mesh => field ??= Build(recipe);

    public (Node Node, Node Tip) Mount(MountedWeapon weapon)
    {
        var node = weapon.Root.AddChild(name, socket(weapon.Model));
        node.Carry(Mesh);
        return (node, node.AddChild("Tip", Mm(tip)));
    }
}
