namespace Flagpoint.Ai;

public sealed partial class SquadController
{
    private const float ReplacementSeconds = 3;
    private const float DisbandSeconds = 10;
    private const float SpawnSearchStep = 10;

    /// <summary>The templates that its soldiers are made from.</summary>
    private Template?[] Tmpmembers => SquadInfo.Members;

    /// <summary>Spawns a member on walkable ground near a place.</summary>
    /// <param name="sname">His name; empty for a new nickname.</param>
    public Node? ISNewAI(Template? template, Vector3 spawnPosition, Quaternion targetRotation, string sname)
    {
        if (template is null || FootingNear(Near(spawnPosition).Limited(GameController.Reach)) is not { } footing) return null;

        var soldier = template.Spawn(footing, targetRotation);
        if (soldier.Get<SoldierHealth>() is { } health) (health.squad, health.Relationship) = (this, Relationship);

        // A squad keeps to streets of its own, or the whole side would crowd into the shortest.
        soldier.Get<Walker>()?.Taste = taste;

        var behavior = soldier.Get<SoldierBehavior>()!;
        behavior.SetName(sname);
        Members.Add(behavior);
        return soldier;
    }

    /// <summary>Passes the lead down the list, so that it stays with the last member.</summary>
    public void CmdAssignLeader()
    {
        Members.RemoveAll(member => !member.Exists());
        Leader = null;
        foreach (var member in Members) Appoint(member);
    }

    /// <summary>A member is dying, and still has his own name.</summary>
    public void CmdKillMember(SoldierBehavior member)
    {
        Members.Remove(member);
        Run(Replace, member.Node.Name);
        if (member == Leader) CmdAssignLeader();
        if (Members.Count == 0) Run(DisbandIfEmpty);
    }

    private static Vector3? FootingNear(Vector3 place)
    {
        var above = place + Vec.Up * GameController.SkyHeight;
        var ground = Physics.Ray(above, Vec.Down, float.PositiveInfinity, out var hit, kx_AIMananger.Instance?.TerrainMask)
            ? hit.Point
            : above;

        for (var radius = SpawnSearchStep; radius <= GameController.SkyHeight + WidestSearch; radius += SpawnSearchStep)
        {
            if (Navigator.Instance?.Map.Nearest(ground, radius) is { } found) return found;
        }

        return null;
    }

    private void Appoint(SoldierBehavior member)
    {
        Leader = member;
        member.SetLeader();
    }

    private IEnumerator<Wait> Replace(string name)
    {
        yield return Wait.Seconds(ReplacementSeconds);
        if (commander.Live()?.GetSpawnPos() is not { } spot) yield break;

        var soldier = ISNewAI(Tmpmembers[0], spot.Position, commander.startRotation, name)?.Get<SoldierBehavior>();
        if (soldier is null || Leader.Exists()) yield break;
        Appoint(soldier);
        soldier.OrderMove(targetPosition);
    }

    private IEnumerator<Wait> DisbandIfEmpty()
    {
        yield return Wait.Seconds(DisbandSeconds);
        if (Members.Count > 0) yield break;
        commander.RemoveSquad(this);
        Node.Destroy();
    }
}
