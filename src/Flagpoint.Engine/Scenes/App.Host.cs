namespace Flagpoint.Engine;

// What passes between the rules and whoever draws them.
public sealed partial class App
{
    /// <summary>How long the host took over its last picture. For display only: the rules go by ticks.</summary>
    public float FrameSeconds { get; set; } = Clock.TickSeconds;

    /// <summary>The host takes these before it draws its next picture.</summary>
    public Queue<Screenshot> WantedScreenshots { get; } = new();
}
