namespace Flagpoint.Playtest;

// Staging: what befalls a player.
public sealed partial class Playthrough
{
    /// <summary>Deals damage to the soldier on foot, or to whatever he sits in.</summary>
    public Playthrough Hurt(int damage)
    {
        if (Controller.playerCtr is { Node.IsActive: true }) Player.AddDamage(damage, "", isZb: false, Side.None, "", "");
        else (Controller.dvDg ?? Controller.LYDBS?.Get<DamageManager>())?.ApplyDamage(damage);
        return this;
    }

    public Playthrough Kill() => Hurt(100_000);

    /// <summary>Books enemy kills up to the limit.</summary>
    public Playthrough LoseBattle()
    {
        var (own, enemy) = (Controller.PlayerTeam, Side.EnemyOf(Controller.PlayerTeam));
        while (Controller.GetTeamScore(enemy) < Controller.AllKillBot) Controller.BuildKillMsg("Ace", "Rookie", enemy, own, 1);
        return this;
    }

    public Playthrough LoseFocus()
    {
        App.Input.FeedFocus(false);
        Wait(0.2f).App.Input.FeedFocus(true);
        return this;
    }
}
