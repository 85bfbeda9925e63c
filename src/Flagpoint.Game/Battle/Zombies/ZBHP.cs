namespace Flagpoint.Battle;

/// <summary>A health pack. It waits for a player who is hurt.</summary>
public sealed class ZBHP : BattleComponent
{
    /// <summary>It has been used.</summary>
    private bool hit;

    protected override void OnTriggerEntered(Collider other)
    {
        if (hit || other.Node.Name != Names.Player || Battle is not { } battle) return;
        if (battle.playerCtr is not { } player || player.MyHP >= player.MyMaxHP) return;

        hit = true;
        battle.PlayAudioEf(kx_AIMananger.Instance?.zbHP);
        player.MoreH();
        Node.Destroy();
    }
}
