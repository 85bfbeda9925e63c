namespace Flagpoint.Extras;

/// <summary>Switches a text between colours.</summary>
public sealed class ColorTxt : Component
{
    public bool isActive = true;

    /// <summary>Its own node's label, unless set.</summary>
    [Optional]
    public Label? txt;

    public Color[] colors = [Color.White, Color.White];
    public int indexColor;
    public bool updateOnEnable;

    /// <summary>The first colour is the one that the text has to begin with.</summary>
    public bool updateIndexZero;

    public void setColor(int index)
    {
        if (isActive && txt is not null && colors.IsValidIndex(index)) (txt.Color, indexColor) = (colors[index], index);
    }

    public void toogleColor()
    {
        if (colors.Length >= 2) setColor(indexColor == 0 ? 1 : 0);
    }

    protected override void OnWake()
    {
        txt ??= Get<Label>();
        if (updateIndexZero && txt is not null && colors.Length > 0) colors[0] = txt.Color;
    }

    protected override void OnEnabled()
    {
        if (updateOnEnable) setColor(indexColor);
    }
}
