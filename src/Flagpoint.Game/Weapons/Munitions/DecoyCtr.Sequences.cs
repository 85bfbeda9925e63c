namespace Flagpoint.Weapons;

// The sequences that AI pilots throw.
public sealed partial class DecoyCtr
{
    private const float DumpSeconds = 3;
    private const float ShortestDumpGap = 0.2f, LongestDumpGap = 0.6f, ThirdFlareDelay = 0.5f;
    private const int SingleFlareChances = 6;

    /// <summary>A short sequence of flares is running; a dump is.</summary>
    private bool doFire, DoFrightened;

    /// <summary>Throws one to three flares over the next seconds.</summary>
    public void CoverRetreat()
    {
        if (!doFire) Run(ThrowAFew);
    }

    /// <summary>Throws flares for three seconds, and then will not do so again for a while.</summary>
    public void Dump(float restSeconds)
    {
        if (!DoFrightened) Run(ThrowMany, restSeconds);
    }

    private IEnumerator<Wait> ThrowAFew()
    {
        doFire = true;
        yield return Wait.Seconds(Rng.Int(1, 3));
        OnFire(isMore: false);
        if (!Rng.Chance(SingleFlareChances))
        {
            yield return Wait.Seconds(Rng.Int(1, 2));
            OnFire(isMore: false);
            yield return Wait.Seconds(ThirdFlareDelay);
            if (Rng.Chance(2, outOf: 5)) OnFire(isMore: false);
        }

        doFire = false;
    }

    private IEnumerator<Wait> ThrowMany(float restSeconds)
    {
        DoFrightened = true;
        var interval = Rng.Range(ShortestDumpGap, LongestDumpGap);
        var left = DumpSeconds;
        for (; left > interval; left -= interval)
        {
            yield return Wait.Seconds(interval);
            OnFire(isMore: false);
        }

        yield return Wait.Seconds(left + restSeconds);
        DoFrightened = false;
    }
}
