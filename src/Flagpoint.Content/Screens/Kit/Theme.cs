namespace Flagpoint.Content;

/// <summary>The palette and the type scale of every screen.</summary>
public static class Theme
{
    /// <summary>Between the edge of the screen and the HUD.</summary>
    public const float Margin = 20;

    public const float Rounding = 3;

    /// <summary>A rounding that makes a disc or a pill of any plate.</summary>
    public const float Round = 99;

    public static readonly Color Ink = Color.Hex(0x090E13);
    public static readonly Color Panel = Color.Hex(0x0E161D, 0.92f);

    /// <summary>The ground of whatever lies over the battle.</summary>
    public static readonly Color Glass = Color.Hex(0x090E13, 0.5f);

    /// <summary>The ground of a control on a panel.</summary>
    public static readonly Color Field = Color.Hex(0x24313C, 0.85f);

    public static readonly Color Line = Color.Hex(0xFFFFFF, 0.16f);
    public static readonly Color Text = Color.Hex(0xF2F5F7);
    public static readonly Color Dim = Color.Hex(0xA3B1BC);
    public static readonly Color Accent = Color.Hex(0xFFB52E);
    public static readonly Color Danger = Color.Hex(0xFF4A3D);
    public static readonly Color US = Color.Hex(0x55A8FF);
    public static readonly Color RU = Color.Hex(0xFF6557);

    /// <summary>Sights and head-up displays.</summary>
    public static readonly Color Phosphor = Color.Hex(0x7CFF9B);

    public static readonly TextStyle Display = new(54, true, 0.08f, true);
    public static readonly TextStyle Title = new(30, true, 0.06f, true);
    public static readonly TextStyle Figure = new(26, true);
    public static readonly TextStyle Heading = new(18, true, 0.06f, true);
    public static readonly TextStyle Body = new(17);
    public static readonly TextStyle Strong = new(15, true);
    public static readonly TextStyle Small = new(14, Color: Dim);
    public static readonly TextStyle Caption = new(12, true, 0.12f, true, Dim);

    public static Color ColorOf(int side) => side switch { Side.US => US, Side.RU => RU, _ => Text };
}
