namespace Flagpoint.Battle;

/// <summary>Marks the one camera whose picture the HUD shows in its corner.</summary>
public sealed class RawCam : BattleComponent
{
    protected override void OnEnabled()
    {
        if (Battle?.RawViewUI is not { } panel) return;
        foreach (var other in Scene.All<RawCam>().Except([this])) other.Node.Hide();
        panel.Show();
        panel.GetBelow<CameraPicture>()?.Camera = Get<Camera>();
    }

    protected override void OnDestroyed()
    {
        // An earlier missile's end must not take away the picture from a later one.
        if (Scene.First<RawCam>() is null) Battle?.RawViewUI?.Hide();
    }
}
