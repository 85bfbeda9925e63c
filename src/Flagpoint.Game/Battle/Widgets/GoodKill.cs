namespace Flagpoint.Battle;

/// <summary>The icon for one of the player's kills. Its template is hidden, so that it waits its turn.</summary>
public sealed class GoodKill : BattleComponent
{
    public const int Enemy = 1, Friend = 2;

    /// <summary>The victim's name, and the weapon.</summary>
    public Label? eName, hK;

    /// <summary>The name's colour for a friend, and for an enemy.</summary>
    public Color frd = Color.Yellow, emy = Color.Red;

    /// <summary>Who was killed: <see cref="Enemy"/> or <see cref="Friend"/>.</summary>
    public int dd;

    public void OnShow()
    {
        if (Node.IsActive) return;
        Node.Show();
        if (dd is not (Enemy or Friend) || Battle is not { } battle) return;

        if (dd == Enemy) battle.MyK++;
        else battle.MyKF++;
        eName?.Color = dd == Enemy ? emy : frd;
    }

    public void OnHide() => Node.Destroy();
}
