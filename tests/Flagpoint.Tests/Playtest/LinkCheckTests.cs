/*
 * Tests the check for missing references, first on the whole game, which must have no faults, and
 * then on a small tree built with one fault of each kind.
 */
namespace Flagpoint.Tests;

public sealed class LinkCheckTests
{
    [Fact]
    public void NothingIsMissingFromTheGame() => Assert.Empty(LinkCheck.OfTheGame().Faults);

    [Fact]
    public void WhatIsMissingIsReportedByPath()
    {
        var root = new Node("Root");
        var child = root.AddChild("Child");
        child.Layer = 30;
        child.Add(new SphereCollider(1));
        child.Add(new kx_LocalizationUI { StringID = "no_such_key" });
        child.Add(new ClipPlayer(new ClipSet()) { FirstClip = "Wave" });
        child.Add(new Label("\U0010FFFD"));
        // The faulty tank exists only as a template inside a component, so the check has to follow
        // it there.
        root.Add(new AIVSpawnCtr { vc = new("Tank", tank => tank.Add<RainStatus>()) });

        var check = new LinkCheck();
        check.Visit("test", root);

        // The order counts: faults are expected sorted by text, not as they were added.
        Assert.Equal(
            [
                "template: Tank: RainStatus.RainObj is empty",
                "test: Root/Child: no clip \"Wave\"",
                "test: Root/Child: no font has \"\U0010FFFD\"",
                "test: Root/Child: no layer 30",
                "test: Root/Child: no text \"no_such_key\"",
            ],
            check.Faults);
    }
}
