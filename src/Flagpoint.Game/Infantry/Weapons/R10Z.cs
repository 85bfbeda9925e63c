namespace Torvane.Skelmor;

/// <summary>Animates the sticky-charge launcher: its flags for a reload and a shot, and the charge that slides home.</summary>
public sealed class R10Z : Component
{
    private const float FlagSeconds = 1;
    private const float ChargeAppearsAfter = 1.1f;
    private const float ChargeStartsBehind = 0.24f;
    private const float ChargeStartsAbove = 0.06f;

    /// <summary>The flags of a reload and of a shot.</summary>
    public static readonly Param PFull = "PFull";

    public static readonly Param PShoot = "PShoot";

    private static readonly Vector3 SlidePerFrame = new(0, -0.002f, 0.008f);

    /// <summary>The visible charge.</summary>
    public Node? AmmoObj;

    /// <summary>Plays its clips.</summary>
    private ClipPlayer? anm;

    /// <summary>Where the charge rests.</summary>
    private Vector3 oldPos;

    /// <summary>A reload begins.</summary>
    public void Pfull()
    {
        RaiseFull();
        After(FlagSeconds, PfullIdle);
        Run(ShowAm);
    }

    /// <summary>A shot leaves.</summary>
    public void Pshoot()
    {
        if (anm is null || anm.IsSet(PShoot)) return;

        anm.Set(PShoot, true);
        AmmoObj?.Hide();
        After(FlagSeconds, Idle);
    }

    // Once only: a launcher that is put away mid-slide would otherwise take that for the charge's place.
    protected override void OnWake() => (anm, oldPos) = (Get<ClipPlayer>(), AmmoObj?.LocalPosition ?? default);

    protected override void OnEnabled() => Restart(Init);

    private IEnumerator<Wait> Init()
    {
        AmmoObj?.LocalPosition = oldPos;
        yield return Wait.EndOfFrame;
        RaiseFull();
        yield return Wait.EndOfFrame;
        PfullIdle();
    }

    /// <summary>Slides a new charge home.</summary>
    private IEnumerator<Wait> ShowAm()
    {
        yield return Wait.Seconds(ChargeAppearsAfter);
        if (AmmoObj is not { } charge) yield break;

        charge.LocalPosition = oldPos - charge.LocalRotation * Vec.Forward * ChargeStartsBehind + Vec.Up * ChargeStartsAbove;
        charge.Show();
        while (charge.LocalPosition.Z < oldPos.Z)
        {
            yield return Wait.EndOfFrame;
            charge.LocalPosition += SlidePerFrame;
        }

        charge.LocalPosition = oldPos;
    }

    private void RaiseFull()
    {
        Idle();
        anm?.Set(PFull, true);
    }

    /// <summary>Drops the reload's flag.</summary>
    private void PfullIdle() => anm?.Set(PFull, false);

    private void Idle() => anm?.Set(PShoot, false);
}
