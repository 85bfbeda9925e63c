using System.Globalization;
using System.Text;

namespace Flagpoint.Desktop;

/// <summary>
/// Reads a label's markup, breaks it into lines, and finds the size at which it fits. One is reused for every label.
/// </summary>
internal sealed class TextLayout(Typefaces typefaces)
{
    public const float LineHeight = 1.35f;

    /// <summary>From here on, scripts may break a line between any two characters.</summary>
    private const int FirstIdeograph = 0x3400, FirstFullWidthMark = 0xFF00;

    private float tracking;

    public List<(int Code, Letterform Form, Color? Color)> Letters { get; } = [];

    /// <summary>Widths are in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>Lays a label out, and returns its type size in the units of <paramref name="room"/>.</summary>
    public float Fit(Label label, Vector2 room)
    {
        tracking = label.Tracking;
        Read(label.Text, label.IsBold);
        for (var size = label.Size; ; size *= 0.93f)
        {
            var widest = Break(label.Wraps ? room.X / size : float.MaxValue);
            var fitting = MathF.Min(room.X / widest, room.Y / (1 + (Lines.Count - 1) * LineHeight));
            if (fitting >= size || !label.Wraps || size < 6) return MathF.Min(size, fitting);
        }
    }

    private void Read(ReadOnlySpan<char> text, bool isAllBold)
    {
        Letters.Clear();
        var (isBold, color) = (false, (Color?)null);
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            var length = tag.Length;
            if (tag is "<b>" or "</b>") isBold = tag is "<b>";
            else if (tag is "</color>") color = null;
            else if (ColorOf(tag) is { } tagged) color = tagged;
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Letters.Add((rune.Value, typefaces.Of(rune.Value == '\n' ? ' ' : rune.Value, isBold || isAllBold), color));
            }

            text = text[length..];
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag.StartsWith("<color=#") && tag.Length > 14 && int.TryParse(tag.Slice(8, 6), NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : null;

    /// <summary>Returns the width of the widest line.</summary>
    private float Break(float limit)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Letters.Count;)
        {
            var (end, width) = LineFrom(start, limit);
            Lines.Add((start, end, width - tracking));
            widest = MathF.Max(widest, width - tracking);
            start = end < Letters.Count && Letters[end].Code is ' ' or '\n' ? end + 1 : end;
        }

        return widest;
    }

    private (int End, float Width) LineFrom(int start, float limit)
    {
        (int End, float Width)? lastBreak = null;
        var (end, width) = (start, 0f);
        for (; end < Letters.Count && Letters[end].Code != '\n'; end++)
        {
            if (end > start && Letters[end].Code is ' ' or (>= FirstIdeograph and < FirstFullWidthMark)) lastBreak = (end, width);
            width += Letters[end].Form.Advance + tracking;
            if (width > limit && lastBreak is { } found) return found;
        }

        return (end, width);
    }
}
