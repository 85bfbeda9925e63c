namespace Flagpoint.Ai;

// PENDING
public sealed class SoldierHealth : Component
{
    public bool Alive;
    public int Relationship;
    public SoldierBehavior behavior = null!;
    public void TakeDamage(float amount, string cause, int side, string wpName, string ext) { }
}
