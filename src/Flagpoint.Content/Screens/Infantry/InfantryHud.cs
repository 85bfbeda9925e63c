/*
 * Defines the template from which a soldier's HUD is made, so its fill code runs for the copy
 * being built and shares no nodes with another. The parts go to components on that copy:
 * ImageWeapon gets the slots and the grenade icon, Crosshair the lines, dot and hit marker. Nearly
 * everything hangs under one child that is shown or hidden as a whole, while the hit marker sits
 * beside it on the root. InfantryScreens passes the template to the battle.
 */
using Torvane.Skelmor.Interface;

namespace Flagpoint.Content;

/// <summary>The HUD that comes and goes with each soldier: crosshair, weapon slots, rounds and grenades.</summary>
public static class InfantryHud
{
    private const float SlotWidth = 112;
    private const float SlotGap = 6;
    /// <summary>
    /// Makes the stocks panel as wide as the two slots above it with their gap: 2 * 112 + 6 = 230.
    /// </summary>
    private const float PanelWidth = 2 * SlotWidth + SlotGap;

    private static readonly Icon HitMarker = new Icon("hit marker").Stroke("M3 3l5 5M21 3l-5 5M3 21l5-5M21 21l-5-5", 1.3f);

    public static Template Template { get; } = new("FPSUI", root =>
    {
        root.Hidden().Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

        // In a vehicle only the hit marker stays.
        var onFoot = root.Inset("On foot");
        // With no battle, no soldier or an inactive soldier node the pattern fails, and the child
        // is hidden.
        root.Refreshes(() => onFoot.Show(kx_TouchHelper.Instance?.playerCtr is { Node.IsActive: true }));
        AddCrosshair(root, onFoot);

        var (main, secondary) = (AddSlot(onFoot, 0, Key.Digit1), AddSlot(onFoot, 1, Key.Digit2));
        // The first slot starts as the marked one. The highlight's image is switched off, not its
        // node, and ImageWeapon holds both.
        secondary.Highlight.Enabled = false;
        root.Add(new ImageWeapon
        {
            imageWeaponBody = main.Picture, Ext0 = main.Button, BR1 = main.Highlight,
            imageWeaponBody1 = secondary.Picture, Ext1 = secondary.Button, BR2 = secondary.Highlight,
            ExtGrd = AddStocks(onFoot),
            Grds = [Icons.Grenade, Icons.Flame],
        });
    });

    private static void AddCrosshair(Node root, Node onFoot)
    {
        // The rectangle starts with no size and the four lines hang on its edges, so resizing it
        // moves them apart without touching them one by one.
        var lines = onFoot.Centred("Crosshair", 0, 0);
        foreach (var side in new[] { Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom })
        {
            var (width, height) = side.Y == Anchor.Centre.Y ? (9, 2) : (2, 9);
            Outlined(lines.Rect("Line", side, 0, 0, width + 2, height + 2));
        }

        var dot = Outlined(onFoot.Centred("Dot", 4, 4));
        var marker = root.Centred("Hit Marker", 16, 16).Picture(HitMarker).Shadowed();
        // At zero scale the marker is invisible though its node is active; it appears once
        // something gives it a size.
        marker.Node.LocalScale = Vector3.Zero;
        // Added together, the offsets stay within the limits: 46 - 10 = 36 is above 32, and 46 +
        // 36 + 16 + 38 = 136 is below 140. Check both sums when changing one of them.
        root.Add(new Crosshair
        {
            mainRectTransform = lines.Get<UiRect>(),
            crosshairCanvasGroup = lines.Add<Fade>(),
            dotCanvasGroup = dot.Add<Fade>(),
            hitef = marker.Node.Add<Fade>(),
            hitCD = marker,
            minMaxScale = new(32, 140),
            defaultScale = 46,
            crouchingScaleAddition = -10,
            jumpingScaleAddition = 36,
            movementScaleAddition = 16,
            spreadIncrease = new((0, 0), (1, 10), (6, 26), (20, 38)),
        });
    }

    /// <summary>White within black, to show against sky, sand and night alike.</summary>
    private static Node Outlined(Node mark)
    {
        mark.Plate(Theme.Ink.Faded(0.7f), 0);
        mark.Inset("Core", 1, 1, 1, 1).Plate(Theme.Text, 0);
        return mark;
    }

    private static (Image Picture, Button Button, Image Highlight) AddSlot(Node root, int slot, Key key)
    {
        // Slot 0 is moved left by one slot and gap, 118, and slot 1 by nothing, so they read 1, 2
        // from left to right.
        var node = root.Rect(
            $"Slot {slot + 1}", Anchor.BottomRight, -Theme.Margin - (1 - slot) * (SlotWidth + SlotGap), 84, SlotWidth, 46);
        node.Plate(Theme.Glass);
        var highlight = node.Rim(Theme.Accent, 1.5f);
        var picture = node.Inset("Weapon", 14, 8, 7, 7).Picture(null);
        node.KeyCap(key, Anchor.TopLeft, 3, -3, Theme.Dim);
        return (picture, node.Pressable(new SlotKeys(slot, key), Theme.Rounding), highlight);
    }

    /// <returns>The grenade's icon.</returns>
    private static Image AddStocks(Node root)
    {
        var panel = root.Rect("Stocks", Anchor.BottomRight, -Theme.Margin, Theme.Margin, PanelWidth, 58);
        panel.Plate(Theme.Glass);
        // Rounds end 72 from the right edge and the reserve starts 55 from it, so the numbers face
        // each other across the divider however many digits they have.
        panel.Rect("Rounds", Anchor.Right, -72, 0, 80, 50).Text("", Theme.Figure with { Size = 40 }, Anchor.Right)
            .Node.Add(new TextAmmunitionCurrent { emptyColor = Theme.Danger, emptySpeed = 2.5f });
        panel.Rect("Divider", Anchor.Right, -63, 0, 1, 30).Plate(Theme.Text.Faded(0.35f), 0);
        panel.Rect("Reserve", Anchor.Right, -6, -3, 49, 30).Text("", Theme.Figure with { Size = 20 }, Anchor.Left, Theme.Dim)
            .Node.Add<TextAmmunitionTotal>();
        panel.Rect("Grenades", Anchor.Left, 40, -1, 30, 30).Text("", Theme.Figure with { Size = 20 }, Anchor.Left)
            .Node.Add(new TextGrenadesCurrent { emptyColor = Theme.Danger, emptySpeed = 2.5f });
        return panel.Rect("Grenade Kind", Anchor.Left, 12, 0, 24, 24).Picture(Icons.Grenade);
    }
}
