using SDL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>Hands the window's keys, mouse and fingers to the app, and captures the mouse when the app wants it.</summary>
public sealed unsafe class Devices(Window window, App app)
{
    private const int MostNotchesAtOnce = 5;

    /// <summary>The device's fingers; a finger's place here is its id in the app.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    private float wheelTurn;
    private bool isCaptured;

    /// <summary>Takes every event but quitting and F11.</summary>
    public void Handle(in SDL_Event sdlEvent)
    {
        var input = app.Input;
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !sdlEvent.key.repeat:
                input.FeedKey(KeyMap.Of(sdlEvent.key.scancode), sdlEvent.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                input.FeedMouse(PixelAt(sdlEvent.button.x, sdlEvent.button.y));
                input.FeedKey(KeyMap.Of(sdlEvent.button.Button), sdlEvent.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.FeedMouse(PixelAt(sdlEvent.motion.x, sdlEvent.motion.y), new(sdlEvent.motion.xrel, -sdlEvent.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Turn(sdlEvent.wheel.y); break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: Feed(sdlEvent.tfinger, TouchPhase.Began); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: Feed(sdlEvent.tfinger, TouchPhase.Moved); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Feed(sdlEvent.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: input.FeedFocus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Array.Clear(fingers);
                input.FeedFocus(false);
                break;
        }
    }

    /// <summary>
    /// Once a drawn frame, after its ticks, so that a panel which they opened frees the mouse before the player sees it.
    /// </summary>
    public void Update()
    {
        if (isCaptured == app.Input.IsPointerCaptured) return;
        isCaptured = !isCaptured;
        var pointer = PointerInWindow();
        if (!SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured))
        {
            app.Warn($"The mouse cannot be captured (on Debian or Ubuntu, install libxi6): {SDL_GetError()}");
        }

        // Freed, the pointer would jump back to where it was captured, and a click that did not move it would land there,
        // not where the pointer has been put since. So it stays where it is.
        if (!isCaptured) SDL_WarpMouseInWindow(window.Handle, pointer.X, pointer.Y);
    }

    /// <summary>Where the pointer really is, in the units of the mouse's coordinates, within the window.</summary>
    private Vector2 PointerInWindow()
    {
        float x, y;
        int left, top, width, height;
        SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window.Handle, &left, &top);
        SDL_GetWindowSize(window.Handle, &width, &height);
        return Vector2.Clamp(new(x - left, y - top), Vector2.Zero, new(width - 1, height - 1));
    }

    private Vector2 PixelAt(float x, float y) => new(x * window.Density, app.ScreenSize.Y - y * window.Density);

    /// <summary>A touchpad turns the wheel by fractions of a notch.</summary>
    private void Turn(float notches)
    {
        wheelTurn = Num.Clamp(wheelTurn + notches, -MostNotchesAtOnce, MostNotchesAtOnce);
        for (; MathF.Abs(wheelTurn) >= 1; wheelTurn -= Num.Sign(wheelTurn)) app.Input.FeedWheel(wheelTurn > 0);
    }

    private void Feed(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        var id = Array.IndexOf(fingers, finger.fingerID);
        if (id < 0 && phase == TouchPhase.Began) id = Array.IndexOf(fingers, null);
        if (id < 0) return;

        fingers[id] = phase == TouchPhase.Ended ? null : finger.fingerID;
        app.Input.FeedFinger(id, phase, new Vector2(finger.x, 1 - finger.y) * app.ScreenSize);
    }
}
