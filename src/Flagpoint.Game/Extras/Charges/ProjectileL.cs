namespace Flagpoint.Extras;

/// <summary>A harmless projectile, which leaves an impact effect where it hits.</summary>
public sealed class ProjectileL : Component
{
    public Template? hitPrefab;

    /// <summary>Seconds that the effect stays.</summary>
    public int hitDestroyTime = 10;

    protected override void OnContact(Contact contact)
    {
        hitPrefab?.Spawn(Node.Position, Rot.Between(Vec.Up, Node.Forward)).Destroy(hitDestroyTime);
        Node.Destroy();
    }
}
