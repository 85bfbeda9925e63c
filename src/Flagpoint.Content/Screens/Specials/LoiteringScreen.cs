/*
 * Builds the hidden launch station panel and gives the battle controller the parts it updates:
 * reticle, lock marker, texts, touch zone and dive button. Aiming works through a cursor inside
 * the touch zone: MouseFinger moves it by the captured mouse, and the mark control reports its
 * screen position as a tap. The cursor must therefore exist before the mark control is added.
 */
namespace Flagpoint.Content;

/// <summary>The launch station's panel, over the munition's picture.</summary>
public static class LoiteringScreen
{
    private static Icon Cursor { get; } = new Icon("cursor", 32, 32).Stroke("M16 1V11M16 21V31M1 16H11M21 16H31", 2);

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.LYDUI = hud.Controls.Inset("Launch station").Hidden();
        var picture = panel.AddPicture("Picture", "Lancet");
        battle.LYDCimg = picture.AddReticle(SensorPicture.Munition);
        battle.LYDLockUI = picture.AddLockMarker();
        battle.LYDLdText = picture.Centred("Loading", 400, 40, y: 130).Text("", Theme.Title).Shadowed();

        // The zone is smaller than the picture on all four sides, and the cursor is its child, so
        // these insets also limit how far the mouse can reach.
        var zone = picture.Inset("Touch zone", left: 120, right: 120, top: 90, bottom: 70);
        battle.LYDTouchZone = zone.Get<UiRect>();
        var cursor = zone.Centred("Cursor", 32, 32).Picture(Cursor, Theme.Accent).Shadowed().Node;
        cursor.Add<MouseFinger>();

        battle.LYDText = picture.Centred("No target", 400, 24, y: 90).Hidden();
        battle.LYDText.Words("munition_no_target", Theme.Heading, color: Theme.Accent).Shadowed();

        panel.AddMarkControl(cursor, Key.MouseRight, Key.MouseLeft);
        battle.LYDAtkBtn = panel.Control("Dive", Icons.Dive, Key.Space).OnPress(battle.OnLYDAtk).Node;
        panel.Control("Camera", Icons.Camera, Key.C).OnPress(battle.OnLYDNCam);
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.OnLYDNbt);

        var stock = panel.Rect("Stock", Anchor.BottomRight, -Theme.Margin, Theme.Margin, 240, 60);
        stock.Plate(Theme.Glass);
        stock.Rect("Weapon", Anchor.Left, 12, 0, 64, 40).Picture(Icons.Drone);
        battle.LYDAmText = stock.Rect("Reloads", Anchor.Right, -12, 0, 145, 28).Text("", Theme.Figure, Anchor.Right);
    }

    /// <summary>The munition's cameras cannot be turned, so the captured mouse moves a finger over its picture instead.</summary>
    private sealed class MouseFinger : Component
    {
        private const float Margin = 0.49f;

        /// <summary>
        /// The finger starts from the middle of the zone whenever it is enabled, not from where it
        /// was last left.
        /// </summary>
        protected override void OnEnabled() => Node.LocalPosition = Vector3.Zero;

        protected override void OnFrame()
        {
            Get<Image>()!.Enabled = Input.IsPointerCaptured;
            // Half the size would be 0.5, so 0.49 keeps the cursor's centre just inside the edge:
            // a zone 1000 wide lets it go 490 either way.
            var reach = Placement.Of(Node.Parent).Size * Margin;
            // Mouse motion is divided by the canvas scale to match local units: 20 pixels at scale
            // 2 move it by 10. Without capture the place is zero, which returns the cursor to the
            // middle.
            var place = Input.IsPointerCaptured ? Node.LocalPosition.XY() + Input.MouseMotion / Canvas.Scale : default;
            Node.LocalPosition = new(Vector2.Clamp(place, -reach, reach), 0);
        }
    }
}
