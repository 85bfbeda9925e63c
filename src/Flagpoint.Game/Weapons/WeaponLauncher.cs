namespace Flagpoint.Weapons;

// PENDING
public sealed class WeaponLauncher : Component
{
    public List<Node> ShellOuter = [];
}
