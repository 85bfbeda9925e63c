namespace Flagpoint.Battle;

/// <summary>Endless waves of zombies, with a countdown before each. A scene that has one plays by the zombie rules.</summary>
public sealed partial class ZbMod : BattleComponent
{
    private const int CountdownTicks = 30;
    private const float SmallestCount = 20, LargestCount = 50, CountGrowth = 5;
    private const int FadeFrames = 10;
    private const float AdDelay = 1;

    /// <summary>The countdown's tick.</summary>
    public Sound? cdCp;

    /// <summary>The intro, the countdown, the HUD of a wave, and the end panel.</summary>
    public Node? InitUI, WtUI, WarUI, EndUI;

    /// <summary>The countdown's number.</summary>
    public Label? EfTime;

    /// <summary>Fades that number in.</summary>
    public Fade? EFiMG;

    /// <summary>The wave's caption, and its zombies left.</summary>
    public Label? NowBc, NowTotal;

    /// <summary>The end panel's lines: the wave reached, and the zombies killed.</summary>
    public Label? EndUIBcText, EndUIZbText;

    /// <summary>The health pack.</summary>
    public Template? ZBH;

    /// <summary>No countdown has run yet.</summary>
    private bool fst = true;

    /// <summary>A countdown or a wave is under way.</summary>
    private bool inited;

    public static ZbMod? Instance => Scene.Single<ZbMod>();

    /// <summary>The wave's number.</summary>
    public int Bc { get; private set; } = 1;

    /// <summary>The wave's zombies that are alive or still to come.</summary>
    public int ZbTotal { get; private set; }

    /// <summary>Zombies killed in the whole run.</summary>
    public int allDCZb { get; private set; }

    /// <summary>Deploys the player. The intro stays until <see cref="Init"/>.</summary>
    public void GoStart()
    {
        if (InitUI is null) return;
        InitUI.Show();
        Battle?.OnApply();
    }

    /// <summary>Begins the countdown to the next wave.</summary>
    public void Init()
    {
        if (inited) return;
        inited = true;
        Run(TimeWt);
    }

    /// <summary>A zombie has died.</summary>
    public void DC()
    {
        if (ZbTotal > 0) (ZbTotal, allDCZb) = (ZbTotal - 1, allDCZb + 1);
        NowTotal?.SetNumber(ZbTotal);
    }

    /// <summary>The player is dead: shows the end panel.</summary>
    public void ZBEnd()
    {
        Battle?.IsFinished = true;
        EndUIBcText?.Text = $"{kx_Localization.Text("zb_end_1")} {Bc}";
        EndUIZbText?.Text = $"{kx_Localization.Text("zb_end_2")} {allDCZb}";
        EndUI?.Show();
        LoadAD();
        After(AdDelay, Wshow);
        App.Audio.IsPaused = true;
    }

    private static void LoadAD() => Interstitials.Load();

    /// <summary>Shows an interstitial, and stops time.</summary>
    private static void Wshow()
    {
        Interstitials.Show();
        Time.Scale = 0;
    }

    /// <summary>The countdown.</summary>
    private IEnumerator<Wait> TimeWt()
    {
        if (fst) InitUI?.Hide();
        fst = false;
        WarUI?.Hide();
        WtUI?.Show();
        EfTime?.SetNumber(CountdownTicks);

        for (var count = CountdownTicks - 1; count >= 0; count--)
        {
            yield return Wait.Seconds(1);
            EfTime?.SetNumber(count);
            Battle?.PlayAudioEf(cdCp);
            for (var frame = 1; frame <= FadeFrames; frame++)
            {
                EFiMG?.Alpha = (float)frame / FadeFrames;
                EfTime?.Size = MathF.Min(SmallestCount + frame * CountGrowth, LargestCount);
                yield return Wait.Frame;
            }
        }

        Run(BeginWave);
    }
}
