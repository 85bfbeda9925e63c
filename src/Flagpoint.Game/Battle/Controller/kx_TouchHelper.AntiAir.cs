namespace Flagpoint.Battle;

// The shoulder anti-air missile's sight (JDC).
public sealed partial class kx_TouchHelper
{
    private const float FlareGap = 0.1f;

    /// <summary>The sight's panel, and the marker on the locked aircraft.</summary>
    public Node? JDCCtrUI, LockImg;

    /// <summary>The sight's "SEEK" or "LOCK".</summary>
    public Label? JDCLockText;

    /// <summary>The lock tone.</summary>
    public Sound? JDCLock;

    /// <summary>The line from the soldier to the locked aircraft.</summary>
    public Polyline? lineRenderer;

    /// <summary>The line's two ends, from the middle of the panel.</summary>
    private readonly Vector2[] points = new Vector2[2];

    /// <summary>The locked aircraft.</summary>
    public Node? JDCTg { get => field.Live(); set; }

    public static bool InLockZone(UiRect? rec, Vector2 pos) => rec?.Contains(pos) ?? false;

    /// <summary>Switches the sight, with its tone and its search.</summary>
    public void InitJDC(SightState a)
    {
        if (a == SightState.Locked)
        {
            ShowLockWord("LOCK", Color.Yellow);
            AudioEf?.Play(JDCLock, loops: true);
            return;
        }

        JDCCtrUI?.Show(a == SightState.Seeking);
        SoldierCtrUI?.Show(a == SightState.Off && playerCtr is { isDie: false, Node.IsActive: true });
        Stop(JDCRun);
        LoseLock();
        if (a == SightState.Seeking) Run(JDCRun);
    }

    /// <summary>The sight's fire button.</summary>
    public void JDCFire() => ShowJUI(false);

    /// <summary>The sight's exit button.</summary>
    public void OnJDCExit() => InitJv(hidesSight: true);

    public void RefreshLine()
    {
        lineRenderer?.Points.Clear();
        lineRenderer?.Points.AddRange(points);
    }

    /// <summary>Searches the lock zone for an aircraft, and then follows it, until it is shot down or gone.</summary>
    private IEnumerator<Wait> JDCRun()
    {
        if (SoldierCamera is not { } camera) yield break;
        while (camera.Exists())
        {
            while (JDCTg is null && camera.Exists())
            {
                JDCTg = Scene.Tagged(Tags.AirVehicles(Side.EnemyOf(PlayerTeam)), tagged).Find(aircraft =>
                    camera.ToScreen(aircraft.Position) is { Z: >= 0 } point && InLockZone(LockZone, point.XY()));
                if (JDCTg is not null) InitJDC(SightState.Locked);
                yield return Wait.Seconds(1);
            }

            if (JDCTg is not { } locked) yield break;
            LockImg?.Show();
            if (locked.Get<DecoyCtr>() is { } flares) Run(ReactToLock(flares));

            while (JDCTg is { } aircraft && !aircraft.IsDead() && camera.Exists())
            {
                Track(camera, aircraft);
                yield return Wait.EndOfFrame;
            }

            LoseLock();
        }
    }

    /// <summary>The sight seeks again: the word, the marker, the line and the tone go with the aircraft.</summary>
    private void LoseLock()
    {
        JDCTg = null;
        ShowLockWord("SEEK", Color.Green);
        AudioEf?.Play(null);
        LockImg?.Hide();
        lineRenderer?.Points.Clear();
    }

    private void ShowLockWord(string word, Color color)
    {
        JDCLockText?.Text = word;
        JDCLockText?.Color = color;
    }

    /// <summary>Three bursts of flares, or two and then an attack on the player.</summary>
    private IEnumerator<Wait> ReactToLock(DecoyCtr flares)
    {
        var bursts = Rng.Int(2, 3);
        for (var burst = 0; burst < bursts; burst++)
        {
            if (burst > 0) yield return Wait.Seconds(FlareGap);
            flares.Live()?.OnFire(isMore: false);
        }

        if (bursts == 3 || !flares.Exists() || playerCtr is not { Node: var player }) yield break;
        flares.Get<HCAI>()?.HCCtr?.target = player;
        flares.Get<AIController>()?.Target = player;
    }

    private void Track(Camera camera, Node aircraft)
    {
        var onScreen = camera.ToScreen(aircraft.Position).XY();
        LockImg?.ScreenPosition = onScreen;
        if (playerCtr is not { } player || JDCCtrUI is null) return;

        var panel = Placement.Of(JDCCtrUI);
        points[0] = panel.ToLocal(onScreen) - panel.Size / 2;

        // Looking up puts his feet behind the camera, where a projection comes out mirrored.
        var feet = camera.ToScreen(player.Node.Position);
        points[1] = (panel.ToLocal(feet.XY()) - panel.Size / 2) * Num.Sign(feet.Z);
        RefreshLine();
    }
}
