namespace Flagpoint.Vehicles;

// PENDING
public sealed class StaticWP : Component
{
    public bool isFire;
    public void AStaticNv() { }
    public void AStaticAim() { }
    public void OnUse() { }
    public void OnExit() { }
}
