namespace Flagpoint.Vehicles;

/// <summary>Writes a number to a label, and makes a new string only when the digits change.</summary>
public static class Readout
{
    /// <param name="format">A number format; a quoted part is copied as it stands.</param>
    /// <param name="width">Pads it on the left to so many characters.</param>
    public static void Show(this Label label, float value, string format, int width = 0)
    {
        const int Room = 24;
        Span<char> digits = stackalloc char[Room];
        Span<char> padded = stackalloc char[Room];
        if (!value.TryFormat(digits, out var length, format)) return;

        // A small negative number rounds to a zero that keeps its sign.
        digits = digits[..length];
        if (digits[0] == '-' && !digits.ContainsAnyInRange('1', '9')) digits = digits[1..];

        padded = padded[..Math.Max(width, digits.Length)];
        padded.Fill(' ');
        digits.CopyTo(padded[^digits.Length..]);
        if (!padded.SequenceEqual(label.Text)) label.Text = new(padded);
    }
}
