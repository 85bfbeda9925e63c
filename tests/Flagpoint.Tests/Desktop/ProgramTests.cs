/*
 * Starts the real program on a virtual desktop and judges it from outside, by its exit code, its
 * error text and the preferences it leaves behind. One test clicks through the menu until the
 * program quits, and the other starts it under conditions that it must refuse.
 */
namespace Flagpoint.Tests;

/// <summary>The real program, in a real window, with no sound device.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void ClickingThroughTheMenuStoresTheSettings()
    {
        var program = desktop.StartGame([]);
        VirtualDesktop.Until(() => desktop.Screen().Distinct().Count() > 2000, "a picture");

        // A twin without a window takes the same clicks, and so knows where each control is.
        var twin = Playthrough.Menu();
        foreach (var control in new[] { "Maps", "Forces", "Jets", "Settings", "Shadows", "Time", "Night", "Quit" })
        {
            // A text that no reachable control answers to falls back on the last label showing it.
            // The pixel is looked up before either side is clicked, since a click may change the
            // twin's screen.
            var pixel = twin.Wait(0.5f).App.Ui.Reachable(control)?.Placement.Centre
                ?? twin.App.Ui.Collect().Last(placed => placed.Widget is Label label && label.Text == control).Placement.Centre;
            twin.Click(pixel);
            desktop.Click(pixel);
        }

        Assert.Equal((0, ""), VirtualDesktop.Outcome(program));
        var stored = new Prefs(desktop.PrefsPath, Assert.Fail);
        string[] keys = [Settings.NoJets, Settings.NoShadows, Settings.TimeOfDay, Settings.Weather];
        // Weather is not among the clicks and must read 0.
        Assert.Equal([1, 1, 1, 0], keys.Select(key => stored.Int(key)));
    }

    [LinuxFact]
    public void WhatIsMissingIsToldInOneSentence()
    {
        var noFonts = desktop.WriteFile("fonts.conf", "<fontconfig></fontconfig>");
        (string[] Arguments, string[] Settings, string Advice)[] cases =
        [
            (["--fast"], [], "without arguments"),
            ([], ["DISPLAY=", "WAYLAND_DISPLAY=", "SDL_VIDEO_DRIVER="], "no display"),
            ([], ["MESA_GL_VERSION_OVERRIDE=2.1"], "OpenGL 3.3"),
            ([], [$"FONTCONFIG_FILE={noFonts}"], "fonts"),
        ];

        foreach (var (arguments, settings, advice) in cases)
        {
            var (code, errors) = VirtualDesktop.Outcome(desktop.StartGame(arguments, settings));
            // Single also fails on a second line, so the whole error text must be one.
            Assert.Contains(advice, Assert.Single(errors.Split('\n')));
            Assert.InRange(code, 1, 2);
        }
    }
}
