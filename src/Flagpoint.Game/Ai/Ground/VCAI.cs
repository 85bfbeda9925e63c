namespace Flagpoint.Ai;

// PENDING
public sealed class VCAI : Component
{
    public TurretController? rtCtr;
}
