namespace Flagpoint.Battle;

/// <summary>A row of the kill feed.</summary>
public sealed class MsgTool : BattleComponent
{
    /// <summary>The killer with the weapon, and the victim.</summary>
    public Label? s, d;

    /// <summary>How the kill was made.</summary>
    public Image? ExtIcon;

    /// <summary>Goes back to the pool after <paramref name="t"/> seconds.</summary>
    public void SetHide(float t) => After(t, Whide);

    /// <summary>Goes back to the pool.</summary>
    private void Whide()
    {
        if (Battle?.tmpmsgTool is { } pool && !pool.Contains(this)) pool.Add(this);
        Node.Hide();
        Node.SetParent(Node.Parent?.Parent, keepWorldPose: false);
    }
}
