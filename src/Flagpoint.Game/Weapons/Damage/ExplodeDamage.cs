namespace Flagpoint.Weapons;

/// <summary>The damage of an explosion. Whoever spawns one fills in its fields and calls <see cref="InitStart"/>.</summary>
public sealed class ExplodeDamage : AreaDamage
{
    private const float LightSeconds = 0.2f;

    /// <summary>How long the explosion's node lasts.</summary>
    public float ShellLifeTime = 3;

    /// <summary>The flash.</summary>
    [Optional]
    public Lamp? tLight;

    public int ExplodeForce = 150;

    /// <summary>It also hurts its own shooter.</summary>
    public bool canDGMe;

    /// <summary>It has gone off.</summary>
    private bool isBom;

    public ExplodeDamage() => ExplodeRange = 10;

    protected override bool IsPlayers => Names.IsPlayer(ownerName);

    /// <summary>Hurts everything in range. A second call does nothing.</summary>
    public void InitStart()
    {
        if (isBom) return;
        isBom = true;
        HurtAllInRange();
        if (tLight is not null) After(LightSeconds, HideLight);
        Node.Destroy(ShellLifeTime);
    }

    protected override bool Spares(Node part) => !canDGMe && part.Root == TrelkaActor;

    protected override bool MarksVehicleHit(DamageManager vehicle, bool kills) => true;

    private void HideLight() => tLight?.Enabled = false;
}
