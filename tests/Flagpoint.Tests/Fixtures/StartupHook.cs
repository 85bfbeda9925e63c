using System.Globalization;
using SDL;
using static SDL.SDL3;

/// <summary>
/// Loaded into the real program by <c>DOTNET_STARTUP_HOOKS</c>, it lays fingers on the program's window as a touch screen
/// would: through the event queue of the window's own library. Each line of the program's input is one event: "down",
/// "move" or "up", a finger's number, and x and y as shares of the window from its top left.
/// </summary>
internal static class StartupHook
{
    private static readonly SDL_TouchID Screen = (SDL_TouchID)7;

    public static void Initialize() => new Thread(Listen) { IsBackground = true }.Start();

    private static unsafe void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            var words = line.Split(' ');
            var kind = words[0] switch
            {
                "down" => SDL_EventType.SDL_EVENT_FINGER_DOWN,
                "move" => SDL_EventType.SDL_EVENT_FINGER_MOTION,
                _ => SDL_EventType.SDL_EVENT_FINGER_UP,
            };

            int count;
            var windows = SDL_GetWindows(&count);
            var finger = new SDL_Event();
            finger.tfinger.type = kind;
            finger.tfinger.touchID = Screen;
            finger.tfinger.fingerID = (SDL_FingerID)ulong.Parse(words[1]);
            finger.tfinger.x = float.Parse(words[2], CultureInfo.InvariantCulture);
            finger.tfinger.y = float.Parse(words[3], CultureInfo.InvariantCulture);
            finger.tfinger.pressure = kind == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1;
            finger.tfinger.windowID = count > 0 ? SDL_GetWindowID(windows[0]) : 0;
            SDL_free(windows);
            SDL_PushEvent(&finger);
        }
    }
}
