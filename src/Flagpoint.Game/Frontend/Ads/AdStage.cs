namespace Flagpoint.Frontend;

/// <summary>
/// Where both ad networks show their interstitials: a full-screen card with a field tip. Between them they show at most
/// one card in two minutes, counted from launch.
/// </summary>
public sealed class AdStage : Component
{
    public const float PaceSeconds = 120;

    public Node Card = null!;
    public Label Tip = null!;

    /// <summary>Names the network whose card it is.</summary>
    public Label Sponsor = null!;

    /// <summary>The keys of the tips, shown in turn.</summary>
    public string[] Tips = [];

    private float lastShownAt;
    private int cardsShown;
    private Action? onClosed;

    public bool IsFree => !Card.IsShown && Time.SinceLaunch - lastShownAt >= PaceSeconds;

    public void Show(string network, Action closed)
    {
        (lastShownAt, onClosed) = (Time.SinceLaunch, closed);
        Tip.Text = kx_Localization.Text(Tips[cardsShown++ % Tips.Length]);
        Sponsor.Text = network;
        Card.Show();
    }

    public void Close()
    {
        if (!Card.IsShown) return;
        Card.Hide();
        onClosed?.Invoke();
    }
}
