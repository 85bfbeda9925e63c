namespace Flagpoint.Battle;

/// <summary>A sight's pitch readout, horizon line and clock.</summary>
public sealed class StatusInfo : Component
{
    /// <summary>The node whose pitch is shown.</summary>
    [Optional]
    public Node? tr;

    /// <summary>The pitch as a number, and the time of day.</summary>
    public Label? InfoText, CurrrentTimeText;

    /// <summary>The pitch on a scale.</summary>
    public Slider? rtr;

    /// <summary>The horizon line, which counters the player's roll.</summary>
    public Node? Hline;

    private Node? player;

    /// <summary>The pitch that was shown last.</summary>
    private int lastrrX;

    protected override void OnStart() => Every(1, ShowTimeAndFindPlayer);

    protected override void OnFrame()
    {
        if (!tr.Exists()) return;

        var pitch = -(int)Num.SignedAngle(tr.LocalAngles.X);
        if (pitch != lastrrX)
        {
            lastrrX = pitch;
            InfoText?.SetNumber(pitch);
            rtr?.Value = pitch;
        }

        if (player.Exists()) Hline?.LocalAngles = new(0, 0, -player.LocalAngles.Z);
    }

    private void ShowTimeAndFindPlayer()
    {
        var (hour, minute, second) = TimeOnly.FromDateTime(App.Options.LocalTime());
        CurrrentTimeText?.Text = $"{hour:00}:{minute:00}:{second:00}";
        player = player.Live() ?? Scene.Named(Names.Player);
    }
}
