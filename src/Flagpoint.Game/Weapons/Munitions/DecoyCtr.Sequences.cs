namespace Flagpoint.Weapons;

// The sequences that AI pilots throw.
public sealed partial class DecoyCtr
{
    private const float DumpSeconds = 3;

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
        OnFire(false);
        if (!Rng.Chance(6))
        {
            yield return Wait.Seconds(Rng.Int(1, 2));
            OnFire(false);
            yield return Wait.Seconds(0.5f);
            if (Rng.Chance(2, outOf: 5)) OnFire(false);
        }

        doFire = false;
    }

    private IEnumerator<Wait> ThrowMany(float restSeconds)
    {
        DoFrightened = true;
        var interval = Rng.Range(0.2f, 0.6f);
        var left = DumpSeconds;
        for (; left > interval; left -= interval)
        {
            yield return Wait.Seconds(interval);
            OnFire(false);
        }

        yield return Wait.Seconds(left + restSeconds);
        DoFrightened = false;
    }
}
