namespace Flagpoint.Battle;

/// <summary>The switch between the two panels of the weapon list.</summary>
public sealed class WpSel : Component
{
    /// <summary>The two panels.</summary>
    public Node? wp1, wp2;

    /// <param name="show">0 for the first panel, 1 for the second.</param>
    public void ShowOrHide(int show)
    {
        if (show is not (0 or 1)) return;
        wp1?.Show(show == 0);
        wp2?.Show(show == 1);
    }
}
