namespace Flagpoint.Weapons;

/// <summary>A rotary gun: while the gunship's fire button is held it spins up, and then fires the slot on its node.</summary>
public sealed class Jgun : BattleComponent
{
    private const float DegreesPerSpin = 600, RestSeconds = 0.2f;

    public bool isFire;

    /// <summary>The spin-up, the roar and the spin-down. The gun fires once the first has ended.</summary>
    public required Sound FireStart, FireEf, FireEnd;

    /// <summary>Without this it does nothing.</summary>
    public bool UseStartEndEf;

    /// <summary>The barrels.</summary>
    public Node? rtGun;

    /// <summary>Seconds of holding after which the barrels spin no faster.</summary>
    public float rtSpeedMax = 20;

    /// <summary>The barrels' axis.</summary>
    public RtType rttp = RtType.RTY;

    /// <summary>Plays the three sounds.</summary>
    private Speaker FEF = null!;

    /// <summary>The slot.</summary>
    private WeaponLauncher jgunCtr = null!;

    /// <summary>The barrels' speed.</summary>
    private float tmpRtSpeed;

    /// <summary>Seconds for which the button has been held.</summary>
    private float fHoldTime;

    /// <summary>It is being driven; it is running down.</summary>
    private bool StartEfing, EndEfing;

    /// <summary>No spin, about y, or about z.</summary>
    public enum RtType { RTX, RTY, RTZ }

    private float canFireTime => FireStart.Seconds;

    protected override void OnWake() => (FEF, jgunCtr) = (Get<Speaker>()!, Get<WeaponLauncher>()!);

    protected override void OnStart() => jgunCtr.isJgun = true;

    protected override void OnFrame()
    {
        if (!UseStartEndEf) return;

        var button = jgunCtr.IsPlayer ? Battle?.ACFireDown : PressPhase.Released;
        if (button == PressPhase.Pressed && !StartEfing) Press();
        if (button == PressPhase.Released) Release();
        if (!StartEfing) return;

        fHoldTime += Time.Delta;
        if (fHoldTime < rtSpeedMax) tmpRtSpeed = fHoldTime;
        TurnBarrels();
        if (button == PressPhase.Held && fHoldTime > canFireTime) Fire();
    }

    // The button's release would never reach a gun that has been switched away from.
    protected override void OnDisabled() => Release();

    private void Press()
    {
        (StartEfing, EndEfing, fHoldTime) = (true, false, 0);
        Stop(EndEf);
        FEF.Stop();
        FEF.Play(FireStart);
    }

    private void Fire()
    {
        isFire = true;
        if (jgunCtr.Ammo == 0 && FEF.Loops) FEF.Play(FireEnd);
        if (jgunCtr.Ammo > 0 && !FEF.Loops) FEF.Play(FireEf, loops: true);
        jgunCtr.Shoot();
    }

    private void Release()
    {
        if (!StartEfing || EndEfing) return;

        (StartEfing, isFire, fHoldTime) = (false, false, 0);
        FEF.Stop();
        Run(EndEf);
    }

    /// <summary>The spin-down.</summary>
    private IEnumerator<Wait> EndEf()
    {
        EndEfing = true;
        FEF.Play(FireEnd);
        for (var left = FireEnd.Seconds + RestSeconds; left > 0; left -= Time.Delta)
        {
            tmpRtSpeed = MathF.Max(tmpRtSpeed - Time.Delta, 0);
            TurnBarrels();
            yield return Wait.Frame;
        }
        EndEfing = false;
    }

    private void TurnBarrels()
    {
        var degrees = DegreesPerSpin * tmpRtSpeed * Time.Delta;
        rtGun?.Turn(0, rttp == RtType.RTY ? degrees : 0, rttp == RtType.RTZ ? degrees : 0);
    }
}
