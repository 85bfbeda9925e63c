namespace Flagpoint.Frontend;

/// <summary>The menu: its panels, the choice of map, and the loading of the battle.</summary>
public sealed partial class MainMenu : Component
{
    private const float FirstAdLoadDelay = 1.5f, AdDelay = 2;

    /// <summary>The loading texts stay long enough to be read.</summary>
    private const float ReadingSeconds = 1;

    private const float PollSeconds = 0.5f, NearlyLoaded = 0.88f;

    /// <summary>The main, map, battle-settings, AI and loading panels.</summary>
    public Node? MainUI, MapUI, WarUI, AISetUI, LoadUI;

    public Label? LoadingText;

    /// <summary>The object with the ad managers, which lasts for the whole run.</summary>
    public Template? AdToolObj;

    /// <summary>Each map's selection marker.</summary>
    public List<Node> MapListSelected = [];

    /// <summary>Each map's name.</summary>
    public List<Label> MapListSelectedName = [];

    /// <summary>The chosen map, which is the number of its scene.</summary>
    public int NowMap = 1;

    /// <summary>A battle is loading.</summary>
    public bool Ld;

    public void OnShowMainUI() => SwitchTo(MainUI);

    public void OnShowMapUI() => SwitchTo(MapUI);

    public void OnShowAISetUI()
    {
        InitAISet();
        SwitchTo(AISetUI);
    }

    public void OnShowWarUI()
    {
        InitVal();
        SwitchTo(WarUI);
    }

    public void OnMapSelect(int m)
    {
        var isListed = m >= 1 && m <= MapListSelected.Count;
        NowMap = isListed ? m : 1;
        if (!isListed) return;

        foreach (var (index, marker) in MapListSelected.Index())
        {
            marker.Show(index == m - 1);
            MapListSelectedName[index].Color = index == m - 1 ? Color.Green : Color.White;
        }
    }

    public void OnShowLoadingUI()
    {
        if (Ld) return;
        Ld = true;
        MainUI?.Hide();
        MapUI?.Hide();
        WarUI?.Hide();
        LoadUI?.Show();
        Run(LoadGame);
    }

    protected override void OnWake()
    {
        // A battle leaves time stopped and the sound paused.
        Time.Scale = 1;
        App.Audio.IsPaused = false;
        if (PelmarAdManager.Instance is not null)
        {
            OfferAd();
            return;
        }

        if (AdToolObj?.Spawn() is { } adTool) (adTool.Name, adTool.KeptAcrossScenes) = ("AdTool", true);
        After(FirstAdLoadDelay, WLD);
    }

    protected override void OnStart() => Interstitials.Rearm();

    /// <summary>Asks both networks for an interstitial.</summary>
    private static void WLD() => Interstitials.Load();

    /// <summary>Shows an interstitial.</summary>
    private static void WShow() => Interstitials.Show();

    private void OfferAd()
    {
        WLD();
        After(AdDelay, WShow);
    }

    private void SwitchTo(Node? wanted)
    {
        foreach (var panel in (ReadOnlySpan<Node?>)[MainUI, MapUI, AISetUI, WarUI]) panel?.Show(panel == wanted);
        OfferAd();
    }

    private IEnumerator<Wait> LoadGame()
    {
        LoadingText?.Text = kx_Localization.Text("loading");
        yield return Wait.Seconds(ReadingSeconds);

        var load = App.LoadInBackground(NowMap);
        load.HoldActivation = true;
        do yield return Wait.Seconds(PollSeconds);
        while (load.Progress <= NearlyLoaded);

        LoadingText?.Text = kx_Localization.Text("loading_success");
        yield return Wait.Seconds(ReadingSeconds);
        (load.HoldActivation, Ld) = (false, false);
    }
}
