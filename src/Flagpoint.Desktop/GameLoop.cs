using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>Runs an app in a window until either is closed: events, ticks, sound, a picture.</summary>
internal sealed class GameLoop(Window window, App app) : IDisposable
{
    private readonly FramePainter painter = new(window);
    private readonly Devices devices = new(window, app);
    private readonly SoundOut sound = new(app.Audio);
    private readonly TickPacer pacer = new();
    private readonly Stopwatch sinceInput = Stopwatch.StartNew();

    /// <summary>Whether a frame has been begun that the window does not show yet.</summary>
    private bool isDrawn;

    /// <summary>The length of a frame of the calm picture that is shown, or 0.</summary>
    private double calmSeconds;

    private Darkroom Darkroom => field ??= new(window.Gl, painter);

    /// <summary>Made once, as the painter is handed it every frame.</summary>
    private Action LastCanShow => field ??= PresentLateFrame;

    public void Run()
    {
        app.Tick();
        painter.DrawUiAlone(app, new(0, app.ScreenSize));
        window.Present();
        Warmer.WarmCode();

        var frame = Stopwatch.StartNew();
        while (!app.WantsToQuit)
        {
            AwaitFrame(frame);
            var seconds = frame.Elapsed.TotalSeconds;
            frame.Restart();

            (app.ScreenSize, app.FrameSeconds) = (window.PixelSize, (float)seconds);
            TakeEvents();
            for (var ticks = pacer.TicksAfter(seconds); ticks > 0; ticks--) app.Tick();
            devices.Update();
            // The sound queued must also outlast a calm frame, which may come next.
            sound.Feed((float)Math.Max(seconds, calmSeconds));
            Darkroom.SaveWanted(app, Environment.CurrentDirectory);
            if (painter.PresentsLate) BeginLateFrame();
            else DrawFrame();
            if (!painter.SceneIsNew) continue;

            // Reading the scene takes a while, and the first picture of it should not wait.
            PresentLateFrame();
            Warmer.Warm(app.Scene);
        }
    }

    public void Dispose()
    {
        sound.Dispose();
        painter.Dispose();
    }

    /// <summary>
    /// Waits out the shortest frame, also where the display does not pace us, as under a software renderer. A calm picture
    /// waits longer, but wakes for the player.
    /// </summary>
    private unsafe void AwaitFrame(Stopwatch frame)
    {
        var calmRate = app.Scene.First<CalmPicture>()?.FramesPerSecond;
        calmSeconds = calmRate is > 0 ? 1 / calmRate.Value : 0;
        var calm = FramePace.Shortest(window.RefreshRate, calmRate, sinceInput.Elapsed.TotalSeconds) - frame.Elapsed;

        // The frame begun last is finished and shown first, or it would wait out the sleep too.
        if (calm > TimeSpan.Zero) PresentLateFrame();
        if (calm > TimeSpan.Zero && calmRate is not null && SDL_WaitEventTimeout(null, (int)calm.TotalMilliseconds + 1))
        {
            sinceInput.Restart();
        }

        var shortest = FramePace.Shortest(window.RefreshRate, calmRate, sinceInput.Elapsed.TotalSeconds) - frame.Elapsed;
        if (shortest <= TimeSpan.Zero) return;
        PresentLateFrame();
        Thread.Sleep((int)shortest.TotalMilliseconds + 1);
    }

    private void DrawFrame()
    {
        painter.Draw(app, pacer.Blend, new(0, app.ScreenSize));
        window.Present();
    }

    /// <summary>
    /// Finishes the last frame and shows it once this one's shadows are drawn and its view gathered, then draws this
    /// one's world: its finish waits for the next ticks.
    /// </summary>
    private void BeginLateFrame()
    {
        painter.Begin(app, pacer.Blend, new(0, app.ScreenSize), LastCanShow);
        isDrawn = true;
        window.Gl.Flush();
    }

    private void PresentLateFrame()
    {
        if (!isDrawn) return;
        painter.Finish();
        window.Present();
        isDrawn = false;
    }

    private unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            sinceInput.Restart();
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) app.Quit();
            else if (!IsFullScreenKey(next)) devices.Handle(next);
            else if (!next.key.repeat) window.ToggleFullScreen();
        }
    }

    private static bool IsFullScreenKey(in SDL_Event next) =>
        next is { Type: SDL_EventType.SDL_EVENT_KEY_DOWN, key.scancode: SDL_Scancode.SDL_SCANCODE_F11 };
}
