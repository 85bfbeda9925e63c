/*
 * Builds the loadout side of the deploy screen: two weapon slots on top, two tabs, and under them
 * a page of weapons and a page of extras. Add wires the parts into the InventorMgr and the battle,
 * which do the choosing; clicks go to them, and the slots, tabs and tiles read the result back on
 * each refresh. No selection is kept here, so the display follows any change the rules make.
 */
namespace Flagpoint.Content;

/// <summary>The two slots, and the weapons and extras to choose from.</summary>
public static class LoadoutPanel
{
    private const int Columns = 3;
    /// <summary>
    /// Three tiles of 128 with two gaps of 6 make 396, and the padding on both sides brings that to
    /// 420, the width the deploy screen gives this panel.
    /// </summary>
    private const float Padding = 12, Gap = 6, TileWidth = 128, TileHeight = 88;

    public static void Add(Node panel, BattleHud hud, InventorMgr loadout)
    {
        var battle = hud.Battle;
        panel.Card();
        // The item is passed as a function, as the chosen weapon can change after the slot is
        // built.
        loadout.Slot1 = AddSlot(panel, loadout, 0, "deploy_main", () => battle.WP1);
        loadout.Slot2 = AddSlot(panel, loadout, 1, "deploy_secondary", () => battle.WP2);

        var pages = panel.Add(new WpSel
        {
            wp1 = panel.Inset("Weapon page", top: 170),
            wp2 = panel.Inset("Extra page", top: 170).Hidden(),
        });
        AddTab(panel, pages, 0, "deploy_weapons");
        AddTab(panel, pages, 1, "deploy_extras");

        // The weapon tiles are added in the order of the sheets and before the extras, so that a
        // tile's place in the list agrees with its wid.
        for (var index = 0; index < WeaponSheets.All.Count; index++) loadout.wlist.Add(AddWeapon(pages.wp1!, index, battle));
        battle.selGD = AddExtra(pages.wp2!, 0, Icons.Dog.Name, "extra_dog", Icons.Dog);
        battle.extSpr = [Icons.Dog];
        loadout.wlist.Add(battle.selGD);
        // The second extra is offered only on maps with zombies.
        if (hud.Map.HasZombies) loadout.wlist.Add(AddExtra(pages.wp2!, 1, "M14", "extra_incendiary", Icons.Flame));
    }

    private static Image AddSlot(Node panel, InventorMgr loadout, int slot, string titleKey, Func<WItem?> item)
    {
        // The step of 201 is the width of 195 plus a gap of 6, so the slots start at 12 and 213
        // and the second ends 12 short of the edge.
        var node = panel.Rect($"Slot {slot + 1}", Anchor.TopLeft, Padding + slot * 201, -Padding, 195, 112);
        node.Plate(Theme.Field);
        var rim = node.Rim(Theme.Accent, 2);
        var title = node.Band("Title", Anchor.Top, -9, 14, 10).Words(titleKey, Theme.Caption, Anchor.Left);
        node.KeyCap(Key.Digit1 + slot, Anchor.TopRight, -8, -8);
        var picture = node.Inset("Picture", 16, 16, 28, 32).Picture(null);
        var name = node.Band("Name", Anchor.Bottom, 7, 20, 10).Text("", Theme.Heading with { Tracking = 0 }, Anchor.Left);
        // Counts on the digit keys following one another in the Key enum: slot 0 answers to 1 and
        // slot 1 to 2.
        node.Clickable(() => loadout.Solt(slot), Key.Digit1 + slot);
        node.Refreshes(() =>
        {
            rim.Enabled = loadout.nowSlot == slot;
            title.Color = rim.Enabled ? Theme.Accent : Theme.Dim;
            // Reads the name off the tile of the chosen weapon, and is blank while nothing is
            // chosen.
            name.Text = item()?.Wname?.Text ?? "";
            // Only fills a slot that has no picture yet. Later changes must be written to the
            // image returned from here, which the InventorMgr holds as Slot1 or Slot2.
            picture.Icon ??= item()?.Wicon?.Icon;
        });
        return picture;
    }

    private static void AddTab(Node panel, WpSel pages, int page, string titleKey)
    {
        var tab = panel.Rect(page == 0 ? "Weapons" : "Extras", Anchor.TopLeft, Padding + page * 201, -130, 195, 32);
        var title = tab.Words(titleKey, Theme.Caption with { Size = 14 });
        var line = tab.Band("Line", Anchor.Bottom, 0, 2).Plate(Theme.Line, 0);
        tab.Clickable(() => pages.ShowOrHide(page));
        tab.Refreshes(() =>
        {
            // Asks the page itself whether it is open, so the tab is right even when something
            // else switches pages.
            var isOpen = (page == 0 ? pages.wp1 : pages.wp2)!.IsShown;
            (title.Color, line.Color) = isOpen ? (Theme.Text, Theme.Accent) : (Theme.Dim, Theme.Line);
        });
    }

    /// <summary>The rules name it, and give it its picture, from the soldier's weapons.</summary>
    private static Node AddWeapon(Node page, int index, kx_TouchHelper battle)
    {
        var tile = AddTile(page, index, $"Weapon {index}");
        var rim = tile.Rim(Theme.Accent.Faded(0.8f));
        var slot = tile.Rect("Slot", Anchor.TopRight, -6, -4, 12, 14).Text("", Theme.Caption, color: Theme.Accent);
        // The picture and name start empty and are filled from outside, while wid ties the tile to
        // its sheet.
        var item = tile.Add(new WItem
        {
            wid = index,
            Wicon = tile.Inset("Picture", 10, 10, 10, 40).Picture(null),
            Wname = tile.Band("Name", Anchor.Bottom, 19, 18, 6).Text("", Theme.Strong with { Size = 14 }),
        });
        tile.Band("Role", Anchor.Bottom, 4, 15, 6).Words($"role_{WeaponSheets.All[index].Name}", Theme.Small with { Size = 12 });
        tile.Clickable(item.OnClickThis);
        tile.Refreshes(() =>
        {
            // The main weapon is tested first, so a weapon in both slots would read 1. The rim
            // goes by this text and must be set after it.
            slot.Text = index == battle.MainWid ? "1" : index == battle.GuestWid ? "2" : "";
            rim.Enabled = slot.Text.Length > 0;
        });
        return tile;
    }

    private static Node AddExtra(Node page, int index, string name, string titleKey, Icon icon)
    {
        var tile = AddTile(page, index, name);
        tile.Rect("Carried", Anchor.TopRight, -6, -6, 12, 12).Picture(Icons.Check, Theme.Accent);
        // An extra gets no click handler: it is marked as carried from the start and cannot be
        // chosen or dropped here.
        tile.Add(new WItem
        {
            isZWQ = true,
            Wicon = tile.Inset("Picture", 10, 10, 12, 30).Picture(icon),
            Wname = tile.Band("Name", Anchor.Bottom, 6, 18, 6).Words(titleKey, Theme.Small, color: Theme.Text),
        });
        // The note belongs to the page and not to a tile, so only the first extra adds it, 100
        // down and thus just below the first row.
        if (index == 0)
        {
            page.Band("Note", Anchor.Top, -TileHeight - Padding, 18, Padding).Words("deploy_carried", Theme.Small, Anchor.Left);
        }

        return tile;
    }

    private static Node AddTile(Node page, int index, string name)
    {
        // Fills rows from the left, with y falling as rows go down. Index 4 is column 1 of row 1:
        // x = 12 + 134 = 146 and y = -94.
        var (x, y) = (Padding + index % Columns * (TileWidth + Gap), -(index / Columns) * (TileHeight + Gap));
        return page.Rect(name, Anchor.TopLeft, x, y, TileWidth, TileHeight).Plate(Theme.Field.Faded(0.55f)).Node;
    }
}
