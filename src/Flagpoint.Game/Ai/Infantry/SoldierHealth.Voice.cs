namespace Flagpoint.Ai;

public sealed partial class SoldierHealth
{
    /// <summary>Perhaps says a line, a few seconds from now.</summary>
    public void SayVd(VoiceLine d)
    {
        var (chances, soonest, latest, say) = d switch
        {
            VoiceLine.Medic => (4, 2, 3, (Action)Wsay_1),
            VoiceLine.Move => (4, 3, 9, Wsay_2),
            _ => (6, 3, 5, Wsay_3),
        };
        if (FxRng.Chance(chances)) After(FxRng.Int(soonest, latest), say);
    }

    /// <summary>Calls for a medic.</summary>
    private void Wsay_1() => Say(AudioMgr.Instance?.us_say_medic, AudioMgr.Instance?.ru_say_medic);

    /// <summary>Calls the squad on.</summary>
    private void Wsay_2() => Say(AudioMgr.Instance?.us_say_move, AudioMgr.Instance?.ru_say_move);

    /// <summary>Complains of friendly fire.</summary>
    private void Wsay_3() => Say(AudioMgr.Instance?.us_friendlyfire, AudioMgr.Instance?.ru_friendlyfire);

    private void Say(List<Sound>? us, List<Sound>? ru)
    {
        if (!Node.IsDead() && (Relationship == Side.US ? us : ru) is { } takes) AdS.PlayOnce(FxRng.Pick(takes));
    }
}
