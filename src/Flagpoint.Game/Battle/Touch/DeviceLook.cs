namespace Flagpoint.Battle;

/// <summary>Shows one node while the player uses fingers, and another while they use keys and the mouse.</summary>
public sealed class DeviceLook : Component
{
    public Node? ForFingers { get; init; }

    public Node? ForKeys { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        ForFingers?.Show(Input.UsesTouch);
        ForKeys?.Show(!Input.UsesTouch);
    }
}
