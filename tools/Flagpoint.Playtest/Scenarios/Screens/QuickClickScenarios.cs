namespace Flagpoint.Playtest;

/// <summary>A player who acts the moment that a screen appears.</summary>
public static class QuickClickScenarios
{
    [Scenario("quick-clicks", "Enter on a fresh deploy map deploys, and a spawn point clicked as the map returns is chosen.")]
    public static void QuickClicks()
    {
        foreach (var side in new[] { Side.US, Side.RU })
        {
            var game = Playthrough.Menu();
            game.App.Prefs.Set(Settings.Team, side);
            game.Press(Key.Enter).Until(() => game.Scene.Number == 1, within: 4);

            // The same tick in which the screen's first picture is drawn.
            game.Press(Key.Enter).Until(() => game.Controller.playerCtr?.Node.IsActive == true, within: 0.5f);
            var point = game.Controller.SelItem!;
            game.Expect(side == Side.US ? point.isdef_US : point.isdef_RU, $"a point of {Tags.Fighter(side)} chosen at once");

            // The mouse is captured in the death view, and freed by the map as it returns.
            game.Wait(1).GiveUp().Until(() => game.Controller.mapInfoUI!.IsActive, within: 10);
            var other = game.Scene.All<Ppoint>().Find(each => each != point && each.IsUsable && each.Node.IsActive)!;
            game.App.Input.FeedMouse(Placement.Of(other.Node).Centre);
            game.Press(Key.MouseLeft).Expect(game.Controller.SelItem == other, $"{other.Node.Name} chosen by the first click");
            game.Press(Key.Enter).Until(() => game.Controller.playerCtr?.Node.IsActive == true, within: 0.5f).Shot("redeployed");
        }
    }
}
