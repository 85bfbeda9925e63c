using SDL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>
/// A second OpenGL context that shares a window's textures, buffers and programs, for another thread to draw with. It
/// has a hidden window of its own, as a window's surface can be current on one thread only.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* surface;
    private readonly SDL_GLContextState* context;

    /// <summary>Made on the thread that owns the window, whose own context is current again afterwards.</summary>
    /// <exception cref="StartFailure">The driver would not share.</exception>
    internal SharedContext(Window window)
    {
        surface = SDL_CreateWindow("Flagpoint", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        context = surface is null ? null : SDL_GL_CreateContext(surface);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        window.MakeCurrent();
        if (context is not null) return;

        if (surface is not null) SDL_DestroyWindow(surface);
        throw new StartFailure($"A second OpenGL context could not be made: {SDL_GetError()}");
    }

    /// <summary>Makes it current on the calling thread.</summary>
    /// <returns>Whether the driver would.</returns>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(surface, context);

    /// <summary>Leaves the calling thread with no context, so that another thread may destroy it.</summary>
    public void Release() => SDL_GL_MakeCurrent(surface, null);

    /// <summary>On the window's thread, once no other thread holds it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(surface);
    }
}
