using System.Diagnostics;

namespace Flagpoint.Tests;

/// <summary>An X server of its own and an empty home, on which the real program can be started and clicked.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string home = Directory.CreateTempSubdirectory("flagpoint-").FullName;
    private readonly List<Process> started = [];
    private readonly string? display;

    public VirtualDesktop()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", home]);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public string PrefsPath => Path.Combine(home, "Flagpoint", "preferences.json");

    /// <param name="seen">What was seen instead, told when it does not hold.</param>
    public static void Until(Func<bool> holds, string what, Func<string>? seen = null)
    {
        if (!SpinWait.SpinUntil(holds, Patience)) Assert.Fail($"expected {what}{(seen is null ? "" : $"; {seen()}")}");
    }

    /// <summary>Waits for a process to end, and gives its exit code and what it complained of.</summary>
    public static (int Code, string Errors) Outcome(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        Until(() => process.HasExited, "the program to end");
        return (process.ExitCode, errors.GetAwaiter().GetResult().Trim());
    }

    /// <param name="settings">Environment variables, each as NAME=value.</param>
    public Process StartGame(string[] arguments, params string[] settings) =>
        Start("dotnet", [typeof(Desktop.Program).Assembly.Location, .. arguments], settings);

    /// <summary>Starts the program with fingers: see <see cref="Finger"/>.</summary>
    public Process StartGameWithFingers() =>
        StartGame([], $"DOTNET_STARTUP_HOOKS={typeof(VirtualDesktop).Assembly.Location}");

    /// <summary>A finger event, given to the program's window as a touch screen would give it.</summary>
    /// <param name="phase">"down", "move" or "up".</param>
    /// <param name="pixel">Counted from the bottom left.</param>
    public static void Finger(Process program, string phase, int finger, Vector2 pixel)
    {
        var (x, y) = (pixel.X / 1280, 1 - pixel.Y / 720);
        program.StandardInput.WriteLine(FormattableString.Invariant($"{phase} {finger} {x} {y}"));
        program.StandardInput.Flush();
        Thread.Sleep(25);
    }

    public string WriteFile(string name, string text)
    {
        File.WriteAllText(Path.Combine(home, name), text);
        return Path.Combine(home, name);
    }

    /// <summary>Clicks a pixel, counted from the bottom left, and lets the game draw a few frames.</summary>
    public void Click(Vector2 pixel) => Send("mousemove", $"{(int)pixel.X}", $"{720 - (int)pixel.Y}", "click", "1");

    /// <summary>Gives xdotool a command, and lets the game draw a few frames.</summary>
    public void Send(params string[] command)
    {
        Start("xdotool", command).WaitForExit();
        for (var frame = 0; frame < 6; frame++)
        {
            var before = Screen();
            SpinWait.SpinUntil(() => !Screen().SequenceEqual(before), TimeSpan.FromSeconds(3));
        }
    }

    /// <summary>Every seventh pixel of the screen.</summary>
    public int[] Screen()
    {
        Thread.Sleep(30);
        var bytes = File.ReadAllBytes(Path.Combine(home, "Xvfb_screen0"));
        return [.. Enumerable.Range(1, 1280 * 720 / 7).Select(i => BitConverter.ToInt32(bytes, bytes.Length - i * 7 * 4))];
    }

    /// <summary>The brightness, 0..255, of every pixel between two corners, counted from the bottom left.</summary>
    public int[] Brightness(Vector2 low, Vector2 high)
    {
        var bytes = File.ReadAllBytes(Path.Combine(home, "Xvfb_screen0"));
        return
        [
            .. from y in Enumerable.Range((int)low.Y, (int)(high.Y - low.Y))
               from x in Enumerable.Range((int)low.X, (int)(high.X - low.X))
               let pixel = bytes.Length - ((y + 1) * 1280 - x) * 4
               select (bytes[pixel] + bytes[pixel + 1] + bytes[pixel + 2]) / 3,
        ];
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(home, recursive: true);
    }

    private Process Start(string program, string[] arguments, params string[] settings)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        string[] usual =
            [$"DISPLAY={display}", $"XDG_CONFIG_HOME={home}", "SDL_VIDEO_DRIVER=x11", "SDL_AUDIO_DRIVER=none", "LANG=en_US"];
        foreach (var pair in usual.Concat(settings).Select(setting => setting.Split('=', 2)))
        {
            start.Environment[pair[0]] = pair[1];
        }

        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
