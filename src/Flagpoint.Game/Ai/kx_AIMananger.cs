namespace Flagpoint.Ai;

// PENDING
public sealed class kx_AIMananger : Component
{
    public Template? bloodEf;
    public LayerSet ShootingMask;
    public static kx_AIMananger? Instance => Scene.Single<kx_AIMananger>();
    public void ReSetTeamEnemy(Team tm, Node? p) { }
    public string GetUserName() => "";
}
