/*
 * Takes the zombie's hits: each lowers health and halts the walker, and the one that brings health
 * to zero calls Die. Die sets isDie, which makes GetHit ignore later hits. The corpse stays for
 * CorpseSeconds, and its removal may leave a health pack.
 */
namespace Flagpoint.Ai;

public sealed partial class ZbNPC
{
    private const float CorpseSeconds = 3;
    private const int HealthPackChances = 3;
    private const int MostHealthPacks = 3;

    public int health = 100;

    /// <summary>The effect of a hit.</summary>
    public Template? HitEf;

    public bool isDie { get; private set; }

    /// <summary>Hurts and stuns it. Whoever kills it, the kill is the player's.</summary>
    public void GetHit(int damage, Node? Owner)
    {
        if (isDie || !Owner.Exists()) return;

        // Floored at 0, so 50 damage on 30 health gives 0 and the equality test below catches it.
        health = Math.Max(health - damage, 0);
        // Until this time OnFrame neither turns, chases nor strikes; a further hit replaces it,
        // even with an earlier one.
        isHited = Time.Now + Rng.Range(1, 3);
        navMeshAgent.IsStopped = true;
        ShowHitEf(Node.Position);
        if (health == 0) Die();
        else Begin(Doing.Hit, hitAnm, 1);
    }

    /// <summary>Shows a hit at a place.</summary>
    public void ShowHitEf(Vector3 pos) => HitEf?.Spawn(pos).Destroy(CorpseSeconds);

    protected override void OnDestroyed()
    {
        if (ZbMod.Instance?.ZBH is not { } pack || !Rng.Chance(HealthPackChances)) return;
        if (Scene.All<ZBHP>().Count < MostHealthPacks) pack.Spawn(Node.Position + Vec.Up);
    }

    private void Die()
    {
        Battle?.MyKEf(Node.Name);
        isDie = true;
        Node.MarkDead();
        ZbMod.Instance?.DC();

        Target = null;
        StopRoutines();
        navMeshAgent.Enabled = false;
        FootAudio.Stop();
        foreach (var collider in Node.AllBelow<Collider>()) (collider.Enabled, collider.Node.Layer) = (false, Layers.Scenery);
        Node.Layer = Layers.Scenery;

        Begin(Doing.Hit, dieAnm, 1);
        Enabled = false;
        Battle?.hitEfShow();
        Node.Destroy(CorpseSeconds);
    }
}
