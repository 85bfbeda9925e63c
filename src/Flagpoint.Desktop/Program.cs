/*
 * Starts the game and turns the outcome into an exit code. Main refuses arguments, then Play opens
 * the window, sets up the app and runs the loop until it returns. Start failures and missing
 * native libraries become a sentence on the error stream, while other exceptions escape.
 */
using SDL;
using static SDL.SDL3;

namespace Flagpoint.Desktop;

/// <summary>The game. It takes no arguments.</summary>
public static class Program
{
    private const int Success = 0, CannotStart = 1, BadArgument = 2;
    private const string MissingLibrary =
        "Flagpoint could not load a system library: on Debian or Ubuntu, install libfontconfig1, libx11-6, libxext6 and libxi6.";

    public static int Main(string[] arguments)
    {
        if (arguments is [var unknown, ..])
        {
            return Fail($"Flagpoint does not know \"{unknown}\": start it without arguments.", BadArgument);
        }

        try
        {
            Play();
            return Success;
        }
        catch (Exception error) when (error.GetBaseException() is StartFailure failure)
        {
            // The base exception is tested because a static constructor or a task may wrap the
            // failure in another exception.
            return Fail(failure.Message, CannotStart);
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            return Fail(MissingLibrary, CannotStart);
        }
    }

    private static void Play()
    {
        // The menu is built while the window opens.
        var options = GameSetup.Options;
        var menu = Task.Run(options.Scenes[0].Build);
        using var window = new Window((int)Canvas.Reference.X, (int)Canvas.Reference.Y);
        var app = new App(options with
        {
            PrefsPath = PrefsPath(),
            Seed = Random.Shared.Next(),
            FailsOnError = false,
            LoadsOnThread = true,
            Language = Language(),
        });
        // Declared after the window, so disposed before it.
        using var loop = new GameLoop(window, app);
        app.ScreenSize = window.PixelSize;
        // Scene 0 is the one built above. GetResult waits for it and rethrows the task's own
        // exception, not an AggregateException.
        app.Open(0, menu.GetAwaiter().GetResult());
        loop.Run();
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
    /// string.
    /// </summary>
    private static string PrefsPath() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Flagpoint", "preferences.json");

    private static unsafe string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Copied into a managed string before the list is freed. An empty list gives null, and so
        // English.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    private static int Fail(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
