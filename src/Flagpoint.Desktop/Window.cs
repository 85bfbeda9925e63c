/*
 * Opens an SDL window, or a hidden one for pictures, and makes the OpenGL context that the rest
 * draws with. The constructor's order matters: memory options and hints come first, then the video
 * subsystem, the context's attributes, the window, the context and last the GL functions. A shown
 * window is then scaled to its display. The handle and context live until disposal, which takes
 * them down in reverse.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>The game's window and its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string NoDisplay = "Flagpoint found no display: start it from a desktop session.";
    private const string NoOpenGl =
        "Flagpoint needs OpenGL 3.3: update your graphics driver (on Debian or Ubuntu, install libgl1 and libgl1-mesa-dri).";

    private readonly SDL_GLContextState* context;

    /// <param name="offscreen">Needs no display and shows nothing; for pictures.</param>
    /// <exception cref="StartFailure">There is no display, or no OpenGL 3.3.</exception>
    public Window(int width, int height, bool offscreen = false)
    {
        KeepFreedMemory();
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Neither touches nor mouse moves are reported a second time as the other kind.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Otherwise SDL would catch an interrupt and turn it into a quit event, and Ctrl+C would
        // not end the process by itself.
        if (offscreen) SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (offscreen && OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartFailure(NoDisplay);

        // SDL reads these when it creates the window and context, so they must be set before.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window asks for no depth buffer, so drawing with a depth test needs a target that
        // has its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (offscreen ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Handle = SDL_CreateWindow("Flagpoint", width, height, flags);
        // A window made for OpenGL can fail for want of a driver, so both failures lead to the
        // same message.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartFailure(NoOpenGl);

        // Creating the context also made it current on this thread, which looking up the functions
        // relies on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!offscreen) FitDisplay(width, height);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>
    /// At least 1 by 1, so that ratios of the size stay finite even if the window has no area.
    /// </summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pictures a second that the display shows, or 0 where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Pixels for each unit of the mouse's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>
    /// A context can be current on only one thread at a time.
    /// </summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <inheritdoc cref="SharedContext"/>
    public SharedContext Share() => new(this);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // The context goes before its window, and both before the subsystem they depend on.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Where windows are measured in pixels, a dense display would show ours tiny.</summary>
    private void FitDisplay(int width, int height)
    {
        // Presenting waits for the display's refresh. An offscreen window does not come here.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, 640, 360);

        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable)) return;
        var room = MathF.Min(usable.w / (float)width, usable.h / (float)height);
        // A 1280 by 720 window at display scale 2 and density 1 would double, but usable bounds of
        // 1920 by 1080 hold it to 1.5. At density 2 the scale is 1 and nothing changes.
        var scale = MathF.Min(SDL_GetWindowDisplayScale(Handle) / Density, room);
        // SDL gives a display scale of 0 when it fails, which must not shrink the window to
        // nothing.
        if (scale is 1 or <= 0) return;
        SDL_SetWindowSize(Handle, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>
    /// The software renderer frees and takes back tens of megabytes a frame, at half the speed unless libc keeps them.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3;
        // Systems with another C library, which lack this name, keep their defaults.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        // Up to 1 GiB may lie free at the heap's top before it is given back, and each growth
        // takes 64 MiB extra.
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPad, 64 << 20);
        // Larger blocks are mapped on their own and unmapped when freed. Raising the limit to 32
        // MiB keeps those below it in the heap for reuse.
        setOption(MapThreshold, 32 << 20);
    }
}
