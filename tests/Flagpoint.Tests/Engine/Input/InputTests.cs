/*
 * Feeds mouse, key, finger and focus events to an app and checks what its controls make of them.
 * The tests share a canvas with one button at its top right, bound to F, which writes "down", "up"
 * and "click" to a list whose order is asserted. What is fed is judged after app.Tick or app.Run,
 * so each test feeds first and ticks afterwards.
 */
namespace Flagpoint.Tests;

public sealed class InputTests
{
    private readonly App app = new();
    private readonly List<string> heard = [];
    private readonly Node canvas;
    private readonly Button button;

    public InputTests()
    {
        canvas = app.Scene.Add(new Node("Canvas").AsCanvas(0));
        button = canvas.Rect("Button", Anchor.TopRight, -20, -20, 100, 40).Pressable(new KeyBinding(Key.F), 0);
        button.OnHold(isHeld => heard.Add(isHeld ? "down" : "up")).Clicked += () => heard.Add("click");
    }

    [Theory]
    [InlineData(1280, 720, 1210, 680)]
    [InlineData(1024, 768, 968, 736)]
    [InlineData(2560, 1080, 2455, 1020)]
    public void AClickShorterThanATickFindsItsButtonAndIsHeldForOne(int width, int height, int x, int y)
    {
        // The layout scales by the smaller of width / 1280 and height / 720. At 1024 by 768 that
        // is 0.8, so the button's centre, 70 and 40 in from the top right corner, lies at (968,
        // 736).
        app.ScreenSize = new(width, height);
        app.Input.FeedMouse(new(x, y));
        app.Input.FeedKey(Key.MouseLeft, true);
        app.Input.FeedKey(Key.MouseLeft, false);
        app.Tick();
        Assert.True(button.IsHeld);

        app.Tick();
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void AScreenPositionSurvivesScaledAndRolledParents()
    {
        app.ScreenSize = new(1024, 768);
        (button.Node.LocalScale, button.Node.Roll) = (new(2), 30);
        var marker = button.Node.Rect("Marker", Anchor.Left, 0, 0, 10, 10);
        marker.ScreenPosition = new(300, 200);
        Assert.InRange(Vector2.Distance(marker.ScreenPosition, new(300, 200)), 0, 0.01f);
    }

    [Fact]
    public void AControlHiddenWhilePressedGetsItsReleaseButNoClick()
    {
        app.Input.FeedFinger(0, TouchPhase.Began, button.Placement.Centre);
        app.Tick();
        button.Node.Hide();
        app.Input.FeedFinger(0, TouchPhase.Ended, button.Placement.Centre);
        app.Tick();
        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void AKeyIsRawOnlyWhileNoShownUncoveredControlUsesIt()
    {
        Assert.False(PressSeenRaw(Key.F));
        // A key clicks while it is still down, unlike the mouse, whose click follows the release.
        Assert.Equal(["down", "click", "up"], heard);

        heard.Clear();
        canvas.Dialog("Dialog", 1).Show();
        // The dialog now covers the button, so F is left to raw readers.
        Assert.True(PressSeenRaw(Key.F));
        app.Input.FeedMouse(button.Placement.Centre);
        PressSeenRaw(Key.MouseLeft);
        Assert.Empty(heard);
    }

    [Fact]
    public void TheMouseIsCapturedOnlyInPlayAndLosingTheFocusReleasesEveryKey()
    {
        canvas.Add<PointerTrap>();
        var dialog = canvas.Dialog("Dialog", 1);
        Assert.True(CapturedAfter(() => app.Input.FeedKey(Key.F, true)));
        Assert.False(CapturedAfter(() => dialog.Show()));
        Assert.True(CapturedAfter(dialog.Hide));
        Assert.False(CapturedAfter(() => app.Input.FeedKey(Key.Alt, true)));
        Assert.False(CapturedAfter(() => app.Input.FeedFocus(false)));
        Assert.False(button.IsHeld);
        // Alt was never fed a release, so capture returns only if losing the focus let go of it.
        Assert.True(CapturedAfter(() => app.Input.FeedFocus(true)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void MouseLookTurnsAsFarAtAnyFrameRateInFramesAndInSteps(int ticksPerFrame)
    {
        canvas.Add<PointerTrap>();
        canvas.Add<kx_TouchPad>();
        var look = canvas.Add<LookMeter>();
        for (var tick = 0; tick < 120; tick++)
        {
            // Whatever the frame length, 120 ticks bring 600 units of motion, in fewer and larger
            // portions when frames are long.
            if (tick % ticksPerFrame == 0) app.Input.FeedMouse(default, new(5 * ticksPerFrame, 0));
            app.Tick();
        }

        // Turning still due after the last motion is counted too.
        app.Run(0.5f);
        Assert.Equal(38, look.InFrames, 0.01f);
        Assert.Equal(38, look.InSteps, 0.01f);
    }

    [Fact]
    public void SliderKeysStopAtTheDetentUntilPressedAgain()
    {
        var lever = canvas.Lever("Throttle", "hud_throttle", 0, 2, Key.Ctrl, Key.Shift);
        lever.Get<SliderKeys>()!.Detent = 1.1f;
        foreach (var expected in new[] { 1.1f, 2 })
        {
            app.Input.FeedKey(Key.Shift, true);
            // Three seconds of holding must end at 1.1 the first time, and a new press goes on to
            // the end at 2.
            app.Run(3);
            app.Input.FeedKey(Key.Shift, false);
            Assert.Equal(expected, lever.Value);
        }
    }

    private bool CapturedAfter(Action change)
    {
        change();
        app.Tick();
        return app.Input.IsPointerCaptured;
    }

    private bool PressSeenRaw(Key key)
    {
        app.Input.FeedKey(key, true);
        app.Tick();
        var isRaw = app.Input.WentDown(key) && app.Input.IsHeld(key);
        // The release leaves the key up, so that the next call sees it go down again.
        app.Input.FeedKey(key, false);
        app.Tick();
        return isRaw;
    }

    private sealed class LookMeter : Component
    {
        public float InFrames, InSteps;

        /// <summary>
        /// Frames and steps read the same pad, and each sum must come to the full turn.
        /// </summary>
        protected override void OnFrame() => InFrames += kx_TouchPad.Instance!.GetInput(3.8f).X;

        protected override void OnStep() => InSteps += kx_TouchPad.Instance!.GetInput(3.8f).X;
    }
}
