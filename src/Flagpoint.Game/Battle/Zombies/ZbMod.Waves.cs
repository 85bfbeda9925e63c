namespace Flagpoint.Battle;

public sealed partial class ZbMod
{
    /// <summary>The four kinds of zombie.</summary>
    public Template? Zb_A, Zb_B, Zb_C, Zb_D;

    public ZbSpawn[] zbSpawn = [];

    /// <summary>How many of each kind are still to come in this wave.</summary>
    private int AZ, BZ, CZ, DZ;

    /// <summary>This and the next three draw how many of each kind the wave has.</summary>
    public int GetA() => Bc + 1;

    public int GetB() => WaveSize(growth: 1.2, leastExtra: 0);

    public int GetC() => WaveSize(growth: 1.3, leastExtra: 1);

    public int GetD() => WaveSize(growth: 1.4, leastExtra: 1);

    /// <summary>Starts refilling the spawn points.</summary>
    public void SpawnJob() => Run(Spawn);

    private static bool TrySpawn(ZbSpawn point, ref int count, char kind, Template? template)
    {
        if (count <= 0) return false;
        count--;
        point.myZb = template?.Spawn(point.Node.Position);
        point.myZb?.Name = $"ZMB_{kind}_{count}";
        return true;
    }

    private int WaveSize(double growth, int leastExtra) => Bc == 1 ? 3 : (int)(growth * Bc + Rng.Int(leastExtra, 4));

    private IEnumerator<Wait> BeginWave()
    {
        (AZ, BZ, CZ, DZ) = (GetA(), GetB(), GetC(), GetD());
        ZbTotal = AZ + BZ + CZ + DZ;
        NowBc?.Text = $"{kx_Localization.Text("zb_wave")}{Bc}";
        NowTotal?.SetNumber(ZbTotal);
        WarUI?.Show();
        WtUI?.Hide();

        foreach (var point in zbSpawn)
        {
            if (SpawnEarlyKind(point) || SpawnLastKind(point)) yield return Wait.Seconds(1);
        }

        SpawnJob();
    }

    /// <summary>Gives every point whose zombie is gone the next one, until the wave is beaten.</summary>
    private IEnumerator<Wait> Spawn()
    {
        while (ZbTotal > 0)
        {
            yield return Wait.Seconds(1);
            foreach (var point in zbSpawn)
            {
                if (!point.myZb.Exists() && !SpawnEarlyKind(point) && SpawnLastKind(point)) yield return Wait.Seconds(1);
            }
        }

        Bc++;
        inited = false;
        Init();
    }

    private bool SpawnEarlyKind(ZbSpawn point) =>
        TrySpawn(point, ref BZ, 'B', Zb_B) || TrySpawn(point, ref CZ, 'C', Zb_C) || TrySpawn(point, ref DZ, 'D', Zb_D);

    private bool SpawnLastKind(ZbSpawn point) => TrySpawn(point, ref AZ, 'A', Zb_A);
}
