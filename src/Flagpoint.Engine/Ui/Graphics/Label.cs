namespace Flagpoint.Engine;

/// <summary>
/// Text in any script, with &lt;b&gt; and &lt;color=#RRGGBB&gt; markup. It shrinks rather than run out of its rectangle.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private static readonly string?[] Numbers = new string?[4096];

    public string Text { get; set; } = text;

    /// <summary>The height of the type, in canvas units.</summary>
    public float Size { get; set; } = 16;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool IsBold { get; set; }

    /// <summary>Breaks long lines.</summary>
    public bool Wraps { get; set; }

    /// <summary>Extra room between letters, as a fraction of <see cref="Size"/>.</summary>
    public float Tracking { get; set; }

    /// <summary>Shows a whole number; the common ones cost no allocation.</summary>
    public void SetNumber(int number) =>
        Text = number >= 0 && number < Numbers.Length ? Numbers[number] ??= $"{number}" : $"{number}";
}
