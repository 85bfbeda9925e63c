namespace Flagpoint.Weapons;

/// <summary>An anti-vehicle charge, which goes off when a vehicle touches it.</summary>
public sealed class AT_M : Component
{
    private const float BlastMetres = 20;

    /// <summary>The explosion.</summary>
    public Template? expEf;

    public int Damage = 1200;

    private bool isSpent;

    protected override void OnContact(Contact contact) => Touch(contact.Node.Root);

    // Wheels report no contacts, so a charge that lies flat needs a trigger to feel the hull above it.
    protected override void OnTriggerEntered(Collider other) => Touch(other.Node.Root);

    private void Touch(Node vehicle)
    {
        if (isSpent || !Tags.IsVehicle(vehicle.Tag)) return;
        isSpent = true;
        Node.Destroy();
        if (expEf?.Spawn(Node.Position, Node.Rotation).Get<ExplodeDamage>() is not { } blast) return;

        blast.TrelkaActor = Scene.Named(Names.Player) ?? vehicle;
        (blast.ExplodeRange, blast.Damage) = (BlastMetres, Damage);
        blast.dfType = nameof(kx_TouchHelper.OpDamage.RocketBullets_100MM);
        blast.InitStart();
    }
}
