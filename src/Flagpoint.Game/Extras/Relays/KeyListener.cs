using Flagpoint.Extras;

namespace Brissel;

/// <summary>Runs its actions when one of its keys or mouse buttons goes down.</summary>
public sealed class KeyListener : Component
{
    public bool isActive = true;

    /// <summary>It listens only while the developers' key is held.</summary>
    public bool onlyDebugMode;

    public Key[] keyPressed = [];
    public MouseButton mousePressed;
    public bool anyMouseButton;
    public Actions actions = new();

    /// <summary>It hides its own node after its actions.</summary>
    public bool disableOnComplete;

    /// <summary>It stays even though its actions list its own node for hiding.</summary>
    public bool dontDisableThis;

    public enum MouseButton { None, LeftMouse, MiddleMouse, RightMouse }

    public void run()
    {
        if (actions.Hides(Node)) disableOnComplete = !dontDisableThis;
        actions.Run(spared: Node);
        if (disableOnComplete) Node.Hide();
    }

    protected override void OnFrame()
    {
        if (!isActive || (onlyDebugMode && !Input.IsHeld(DebugTools.Modifier))) return;
        if (Array.Exists(keyPressed, static key => Input.WentDown(key)) || WasClicked()) run();
    }

    private bool WasClicked() =>
        WasClicked(MouseButton.LeftMouse, Key.MouseLeft)
        || WasClicked(MouseButton.MiddleMouse, Key.MouseMiddle)
        || WasClicked(MouseButton.RightMouse, Key.MouseRight);

    private bool WasClicked(MouseButton button, Key key) => (anyMouseButton || mousePressed == button) && Input.WentDown(key);
}
