/*
 * Runs small cockpit and scenery parts alone on bare nodes and reads the angles or visibility they
 * set. Each part is tied to its nodes when it is added, and the app's clock does the rest.
 */
namespace Flagpoint.Tests;

public sealed class InstrumentTests
{
    private readonly App app = new();

    [Theory]
    [InlineData(1500, -54, 180)]
    [InlineData(250, -9, -90)]
    [InlineData(12000, 0, 0)]
    public void TheAltimeterTurnsOneNeedleForEveryThousandFeet(float feet, float thousands, float hundreds)
    {
        var craft = app.Scene.Add(new Node { LocalPosition = Vec.Up * feet / 3.28084f });
        var (slow, fast) = (craft.AddChild("Thousands"), craft.AddChild("Hundreds"));
        craft.Add(new Altimeter { Controller = craft, ThousandsPointer = slow, HunderdsPointer = fast });
        app.Run(0.1f);

        // The slow needle turns 36 degrees for 1000 feet and the fast one 360, both to the
        // negative side. 1500 feet gives -54 and -540, which is the same as 180. At 12,000 the
        // slow needle is expected at 0, not at the -72 that its rate alone would give.
        Assert.Equal(0, Num.AngleBetween(thousands, slow.LocalAngles.Z), 0.1f);
        Assert.Equal(0, Num.AngleBetween(hundreds, fast.LocalAngles.Z), 0.1f);
    }

    [Fact]
    public void AFreeLookPivotThatStartsRaisedStaysRaised()
    {
        var pivot = app.Scene.Add(new Node { LocalAngles = new(-10, 30, 0) });
        pivot.Add<RtLib>();
        app.Run(2);

        Assert.Equal(-10, Num.SignedAngle(pivot.LocalAngles.X), 0.1f);
    }

    [Fact]
    public void LampsFlashInTurnAndAMissingOneTakesNoTime()
    {
        var mast = app.Scene.Add(new Node());
        var (first, third) = (mast.AddChild("First").Hidden(), mast.AddChild("Third").Hidden());
        // Blink2 is left null, so the third lamp must follow straight after the first. The checks
        // fall at 0.05, 0.15, 0.65 and 1.27 s, the last one in the next round.
        mast.Add(new StaticSemaphoreCtr { Blink1 = first, Blink3 = third });

        app.Run(0.05f);
        Assert.Equal((true, false), (first.IsShown, third.IsShown));
        app.Run(0.1f);
        Assert.Equal((false, true), (first.IsShown, third.IsShown));
        app.Run(0.5f);
        Assert.Equal((false, false), (first.IsShown, third.IsShown));
        app.Run(0.62f);
        Assert.Equal((true, false), (first.IsShown, third.IsShown));
    }
}
