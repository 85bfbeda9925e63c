/*
 * Extends Node with methods that draw the look of a button, toggle, slider or dropdown on a
 * rectangle and then add the component that runs it. Apart from the slider, they end in Operable,
 * which adds the glow, the click sound and the touch blocker. The sound needs a node from
 * AddClickSpeaker in the current scene and is skipped without one. A dropdown gets ListOf as its
 * builder, which makes the open list on a canvas of its own and reports the chosen row to
 * Dropdown.Choose.
 */
namespace Flagpoint.Content;

/// <summary>Turns a rectangle into a control of a panel.</summary>
public static class Fields
{
    private const float RowHeight = 32, ListPadding = 4;

    /// <summary>A button with no look but its glow, to be added after the node's own graphics.</summary>
    public static Button Clickable(this Node node, Action? clicked = null, params Key[] keys)
    {
        // Without keys there is no KeyBinding at all, and the button answers to the pointer alone.
        if (keys.Length > 0) node.Add(new KeyBinding(keys));
        return node.Operable(new Button { Clicked = clicked });
    }

    /// <summary>A plain button with the text of a key.</summary>
    public static Button Button(this Node node, string textKey, Action clicked, Key key = Key.None)
    {
        node.Plate(Theme.Field);
        node.Rim(Theme.Line);
        return node.Titled(textKey, Theme.Text, clicked, key);
    }

    /// <summary>The button that a screen leads up to.</summary>
    public static Button MainButton(this Node node, string textKey, Action clicked, Key key = Key.Enter)
    {
        node.Plate(Theme.Accent);
        return node.Titled(textKey, Theme.Ink, clicked, key);
    }

    /// <summary>A switch at the right end of the rectangle, all of which can be clicked.</summary>
    public static Toggle Toggle(this Node node, Action<Toggle> changed)
    {
        var track = node.Rect("Track", Anchor.Right, -12, 0, 46, 22);
        track.Plate(Theme.Ink, Theme.Round);
        track.Rim(Theme.Line, 1, Theme.Round);
        track.Rect("Knob", Anchor.Left, 3, 0, 16, 16).Plate(Theme.Dim, Theme.Round);
        // The "on" look is a full cover for the track, with its own knob at the other end. In a
        // track of 46 the dim knob spans 3 to 19 and this one 27 to 43.
        var mark = track.Inset("On").Plate(Theme.Accent, Theme.Round).Node;
        mark.Rect("Knob", Anchor.Right, -3, 0, 16, 16).Plate(Theme.Ink, Theme.Round);
        return node.Operable(new Toggle { Mark = mark, Changed = changed });
    }

    /// <summary>
    /// Does not go through Operable, so it has no glow and no click sound. The callback may be
    /// null, as Lever passes it.
    /// </summary>
    public static Slider Slider(this Node node, float min, float max, Action<Slider>? changed, bool isVertical = false)
    {
        var track = isVertical ? node.Column("Track", Anchor.Centre, 0, 4) : node.Band("Track", Anchor.Centre, 0, 4);
        track.Plate(Theme.Text.Faded(0.25f), 0);
        var bar = track.Bar(Theme.Accent, isVertical ? Edge.Bottom : Edge.Left);
        // The knob lies across the track: 22 by 8 on an upright slider, 10 by 22 on a level one.
        var knob = node.Centred("Knob", isVertical ? 22 : 10, isVertical ? 8 : 22).Plate(Theme.Text, 2).Get<UiRect>();
        node.Add<kx_TouchBloquer>();
        return node.Add(new Slider(min, max) { IsVertical = isVertical, Bar = bar, Knob = knob, Changed = changed });
    }

    public static Dropdown Dropdown(
        this Node node, IEnumerable<string> options, Action<Dropdown>? changed = null, float indent = 12)
    {
        node.Plate(Theme.Field);
        node.Rim(Theme.Line);
        node.Rect("Arrow", Anchor.Right, -10, 0, 16, 16).Picture(Icons.ChevronDown, Theme.Accent);
        var caption = node.Inset("Caption", indent, 32).Text("", Theme.Body, Anchor.Left);
        // The caption starts empty and the options follow after this call. ListOf reads them from
        // the dropdown when it runs, so it sees what Options holds at that time.
        var dropdown = node.Operable(new Dropdown { Caption = caption, Changed = changed, BuildList = ListOf });
        dropdown.Options.AddRange(options.Select(text => new Option(text)));
        return dropdown;
    }

    /// <summary>The speaker for the clicks of a scene's screens.</summary>
    public static void AddClickSpeaker(this Node node) => node.AddChild(nameof(UiSounds)).Add(Speaker.Flat(0.5f));

    /// <summary>
    /// Call it after the node's own plates, because graphics are drawn in the order added and the
    /// glow has to lie on top of them. The glow starts fully transparent.
    /// </summary>
    private static T Operable<T>(this Node node, T button) where T : Button
    {
        button.Glow = node.Plate(Color.White.Faded(0));
        // The speaker is looked up at each press, so it may be added to the scene after the
        // button.
        button.Pressed += () => App.Current.Scene.Named(nameof(UiSounds))?.Get<Speaker>()?.PlayOnce(UiSounds.Click);
        node.Add<kx_TouchBloquer>();
        return node.Add(button);
    }

    private static Button Titled(this Node node, string textKey, Color ink, Action clicked, Key key)
    {
        // The cap takes room at the right end, but both sides get 52 so that the title stays in
        // the middle.
        var inset = key == Key.None ? 12 : 52;
        node.Inset("Title", inset, inset).Words(textKey, Theme.Heading, color: ink);
        // Key.None must not reach Clickable, which would make a KeyBinding of it.
        if (key == Key.None) return node.Clickable(clicked);

        node.KeyCap(key, Anchor.Right, -10, 0, ink);
        return node.Clickable(clicked, key);
    }

    /// <summary>The open list of a dropdown. A click beside it closes it.</summary>
    private static Node ListOf(Dropdown dropdown)
    {
        var root = new Node("Open list").AsCanvas(Depth.Lists);
        root.Add<Cover>();
        root.Add(new KeyBinding(Key.Escape));
        // Lies under the rows and takes the clicks that miss them. Escape, bound on the same node,
        // closes the list too.
        root.Add(new Button { Clicked = dropdown.Close });

        // As wide as the dropdown. Five options give 5 * 32 + 2 * 4 = 168 in height.
        var size = dropdown.Placement.Size with { Y = dropdown.Options.Count * RowHeight + 2 * ListPadding };
        var list = root.Rect("List", Anchor.BottomLeft, 0, 0, size.X, size.Y).Enters();
        // The corner is worked out again while the list is shown, so the list follows a dropdown
        // that moves or a canvas that changes size.
        list.Refreshes(() => list.LocalPosition = new(CornerOfList(dropdown.Placement, size.Y), 0));
        list.Plate(Theme.Panel.Faded(1));
        list.Rim(Theme.Accent.Faded(0.7f));
        foreach (var (index, option) in dropdown.Options.Index())
        {
            // Offsets run down from the top: row 0 is at -4, row 1 at -36, row 2 at -68.
            var row = list.Band(option.Text, Anchor.Top, -ListPadding - index * RowHeight, RowHeight, ListPadding);
            var ink = index == dropdown.Value ? Theme.Accent : Theme.Text;
            if (option.Icon is not null) row.Rect("Icon", Anchor.Left, 8, 0, 20, 20).Picture(option.Icon, ink);
            // With an icon, the text starts at 36: 8 before the icon, 20 for it and 8 after it.
            row.Inset("Text", option.Icon is null ? 8 : 36, 8).Text(option.Text, Theme.Body, Anchor.Left, ink);
            if (option.Note != "") row.Inset("Note", 8, 8).Text(option.Note, Theme.Small, Anchor.Right);
            row.Clickable(() => dropdown.Choose(index));
        }

        return root;
    }

    /// <summary>Under the dropdown, or over it where there is no room.</summary>
    private static Vector2 CornerOfList(Placement dropdown, float height)
    {
        // The division by the scale brings the corner into canvas units, in which the height and
        // the margin are given.
        var corner = dropdown.At(Anchor.BottomLeft) / Canvas.Scale;
        // Two units over the dropdown, but lowered where the top of the list would leave the
        // canvas. On a canvas 720 high, a list of 168 starts at 552 at most.
        var above = MathF.Min(corner.Y + dropdown.Size.Y + 2, Canvas.Area.Size.Y - height);
        // Y points up and is the bottom of the list. With the corner at 300 and a height of 168, a
        // list that fits below starts at 130 and ends at 298, two units under the dropdown.
        return corner with { Y = corner.Y > height + Theme.Margin ? corner.Y - height - 2 : above };
    }
}
