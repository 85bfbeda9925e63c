namespace Flagpoint.Battle;

/// <summary>A banner for one of the player's kills.</summary>
public sealed class MyKLib : Component
{
    /// <summary>Its entry, and then its four moves aside.</summary>
    public static readonly IReadOnlyList<string> States = ["MK", "MKMove_1", "MKMove_2", "MKMove_3", "MKMove_4"];

    public ClipPlayer? anim;

    /// <summary>Shows it and plays its entry (0) or a move (1..4).</summary>
    public void SetEf(int d)
    {
        SetOn();
        if (d >= 0 && d < States.Count) anim?.Play(States[d]);
    }

    public void SetOn() => Node.Show();

    /// <summary>Plays its entry, freezes after a second, and goes five seconds later.</summary>
    public void SetMv(int needW)
    {
        anim?.Play(States[0]);
        After(1, () => anim?.Speed = 0);
        After(6, AutoHide);
    }

    public void AutoHide() => Node.Destroy();
}
