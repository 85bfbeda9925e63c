namespace Flagpoint.Content;

/// <summary>What every panel of a battle is built on: the controller that it is wired to, and the canvases.</summary>
public sealed class BattleHud(Node root, kx_TouchHelper battle, MapLayout map)
{
    public kx_TouchHelper Battle { get; } = battle;

    public MapLayout Map { get; } = map;

    /// <summary>The parent of the dialogs.</summary>
    public Node Root { get; } = root;

    /// <summary>Crosshairs and whatever else lies right on the view.</summary>
    public Node Sights { get; } = root.AddChild(nameof(Sights)).AsCanvas(Depth.Sights);

    public Node Readouts { get; } = root.AddChild(nameof(Readouts)).AsCanvas(Depth.Hud);

    public Node Controls { get; } = root.AddChild(nameof(Controls)).AsCanvas(Depth.Controls);

    /// <summary>What also shows over the deploy screen.</summary>
    public Node Notices { get; } = root.AddChild(nameof(Notices)).AsCanvas(Depth.Messages);

    /// <summary>Conceals what would show through the dialogs, without disturbing its state.</summary>
    public void GiveWayToDialogs()
    {
        var isHalted = Battle.OnPaused || Battle.GameFinishUI is { IsShown: true };
        var isInPlay = !isHalted && Battle.mapInfoUI is not { IsShown: true };
        foreach (var canvas in (ReadOnlySpan<Node>)[Sights, Readouts, Controls]) canvas.Get<Canvas>()!.Enabled = isInPlay;
        Notices.Get<Canvas>()!.Enabled = Battle.mapInfoUI!.Get<Canvas>()!.Enabled = !isHalted;
    }
}
