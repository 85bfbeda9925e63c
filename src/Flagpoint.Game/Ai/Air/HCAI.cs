/*
 * Carries a nullable link to an HCCtr; calling DF changes no state.
 */
namespace Flagpoint.Ai;

// PENDING
public sealed class HCAI : Component
{
    public HCCtr? HCCtr;
    public void DF() { }
}
