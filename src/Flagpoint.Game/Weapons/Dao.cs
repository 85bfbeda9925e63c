/*
 * Sorts what the blade touches by the tag of the part: a body part may bleed, a zombie's part may
 * take damage, and anything else leaves before the hit marker flashes.
 */
namespace Flagpoint.Weapons;

/// <summary>The knife's blade, a trigger. It hurts zombies; a soldier only bleeds.</summary>
public sealed class Dao : BattleComponent
{
    public int Damage = 50;

    /// <summary>Whoever wields it.</summary>
    public Node? TrelkaActor;

    protected override void OnTriggerEntered(Collider other)
    {
        var (part, victim) = (other.Node, other.Node.Root);
        // The wielder is told by name, not by node, so his own body is passed over.
        if (part.Tag == Tags.BodyPart && !victim.IsDead() && victim.Name != TrelkaActor?.Name) Cut(part);
        else if (part.Tag == Tags.ZBBody) Stab(part, victim);
        else return;

        Battle?.FlashHitMarker();
    }

    private void Cut(Node part) => Blood.Spill(Node.Position, Rot.Look(Node.Forward))?.SetParent(part);

    private void Stab(Node part, Node victim)
    {
        if (victim.IsDead() || victim.Get<ZbNPC>() is not { } zombie) return;
        zombie.ShowHitEf(part.Position);
        zombie.GetHit(Damage, TrelkaActor);
    }
}
