namespace Flagpoint.Ai;

public sealed partial class AIController
{
    private const float DumpSeconds = 3, DumpRestSeconds = 1;

    /// <summary>A short sequence of flares is running; a dump is.</summary>
    private bool doFire, DoFrightened;

    /// <summary>Throws a few flares, as after a run or a pull-up.</summary>
    public void FireDecoy()
    {
        if (!doFire) Run(CoverRetreat);
    }

    /// <summary>Dumps flares for some seconds, on being locked.</summary>
    public void FrightenedFireDecoy()
    {
        if (!DoFrightened) Run(DumpFlares);
    }

    private void Release() => Get<DecoyCtr>()?.OnFire(false);

    private IEnumerator<Wait> CoverRetreat()
    {
        doFire = true;
        yield return Wait.Seconds(Rng.Int(1, 3));
        Release();
        if (!Rng.Chance(6))
        {
            yield return Wait.Seconds(Rng.Int(1, 2));
            Release();
            yield return Wait.Seconds(0.5f);
            if (Rng.Chance(2, outOf: 5)) Release();
        }

        doFire = false;
    }

    private IEnumerator<Wait> DumpFlares()
    {
        DoFrightened = true;
        var interval = Rng.Range(0.2f, 0.6f);
        var left = DumpSeconds;
        for (; left > interval; left -= interval)
        {
            yield return Wait.Seconds(interval);
            Release();
        }

        yield return Wait.Seconds(left + DumpRestSeconds);
        DoFrightened = false;
    }
}
