namespace Flagpoint.Playtest;

// Keys and pointer, and reading the screen.
public sealed partial class Playthrough
{
    /// <summary>Puts a key down or lets it up, from the next tick on.</summary>
    public Playthrough Set(Key key, bool isDown)
    {
        App.Input.FeedKey(key, isDown);
        return this;
    }

    public Playthrough Down(Key key) => Set(key, true);

    public Playthrough Up(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Set(key, false);
        return this;
    }

    public Playthrough Hold(Key key, float seconds) => Down(key).Wait(seconds).Up(key).Tick();

    public Playthrough Press(Key key) => Hold(key, 0.05f);

    /// <summary>Moves the mouse by so many pixels, y up, in the next tick.</summary>
    public Playthrough MoveMouse(Vector2 motion)
    {
        App.Input.FeedMouse(App.ScreenSize / 2, motion);
        return this;
    }

    public Playthrough Wheel(int notchesUp)
    {
        for (var notch = 0; notch < Math.Abs(notchesUp); notch++)
        {
            App.Input.FeedWheel(isUp: notchesUp > 0);
            Tick();
        }
        return this;
    }

    public Playthrough Click(Vector2 pixel)
    {
        App.Input.FeedMouse(pixel);
        return Tick().Press(Key.MouseLeft);
    }

    public Playthrough Click(Node node) => Expect(node.IsActive, $"{node} on the screen").Click(Placement.Of(node).Centre);

    /// <summary>Clicks the control with this node name.</summary>
    public Playthrough Click(string name) =>
        App.Ui.Reachable(name) is { } control ? Click(control.Node) : Expect(false, $"a control \"{name}\" within reach");

    /// <summary>Clicks the frontmost label with this text.</summary>
    public Playthrough ClickText(string text) =>
        App.Ui.Collect().LastOrDefault(placed => placed.Widget is Label label && label.Text == text).Widget is { } label
            ? Click(label.Node)
            : Expect(false, $"\"{text}\" on the screen");

    /// <summary>Opens a dropdown and clicks an option.</summary>
    public Playthrough Choose(Dropdown dropdown, string option) =>
        Click(dropdown.Node).ClickText(option).Expect(dropdown.Text == option, $"\"{option}\" chosen");

    /// <summary>Whether some shown label contains this text.</summary>
    public bool Shows(string text) => App.Ui.ShownTexts().Exists(shown => shown.Contains(text));
}
