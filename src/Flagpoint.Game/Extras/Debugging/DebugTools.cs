namespace Brissel;

/// <summary>
/// Keys for developers. F1 quits and F7 opens the menu. With Delete held, N shows the frame rate, Enter takes a screenshot and
/// Insert clears the console.
/// </summary>
public sealed class DebugTools : Component
{
    public const Key Modifier = Key.Delete;

    public bool isActive = true, useF7Restart = true, useF1Quit = true;

    /// <summary>The first such one outlives its scene, and any later one destroys itself.</summary>
    public bool singleton;

    /// <summary>A screenshot is so many times the size of the window.</summary>
    public int superSize = 2;

    public static DebugTools? current => Latest<DebugTools>.One;

    public static void ClearConsole() => App.Options.ClearLog();

    protected override void OnWake()
    {
        if (isActive && singleton) BecomeCurrent();
        Node.AddChild("Chords").Add(new Canvas(order: int.MaxValue)).Node.Add(new Chords(this));
    }

    protected override void OnFrame()
    {
        if (!isActive) Enabled = false;
        else if (useF1Quit && Input.WentDown(Key.F1)) App.Quit();
        else if (useF7Restart && Input.WentDown(Key.F7)) App.Load(SceneNumbers.Menu);
    }

    private static void ShowFrameRate()
    {
        var line = $"Current FPS = {1 / App.FrameSeconds:0.#}";
        DisplayMsg.showAll(line, seconds: 0);
        App.Options.Log(line);
    }

    private void TakeScreenshot() =>
        App.WantedScreenshots.Enqueue(new($"Screenshot_{App.Options.LocalTime():yyyyMMdd-hhmmss-fff}.png", superSize));

    private void BecomeCurrent()
    {
        if (current is null) (Latest<DebugTools>.One, Node.Root.KeptAcrossScenes) = (this, true);
        else
        {
            isActive = false;
            Node.Destroy();
        }
    }

    /// <summary>Lies in front of every control, so that a chord does not also switch night vision or start a battle.</summary>
    private sealed class Chords(DebugTools tools) : KeyBinding(Key.N, Key.Enter, Key.Insert)
    {
        protected override bool Answers(Key key) => tools.IsRunning && Input.IsHeld(Modifier) && base.Answers(key);

        protected override void OnKeyDown(Key key)
        {
            if (key == Key.N) ShowFrameRate();
            else if (key == Key.Enter) tools.TakeScreenshot();
            else ClearConsole();
        }
    }
}
