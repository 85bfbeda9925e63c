using SDL;

namespace Flagpoint.Desktop;

// PENDING
public sealed class Devices(Window window, App app)
{
    /// <summary>Takes every event but quitting and F11.</summary>
    public void Handle(in SDL_Event sdlEvent) => _ = (window, app);

    /// <summary>Once a drawn frame, after its events and before its ticks.</summary>
    public void Update() { }
}
