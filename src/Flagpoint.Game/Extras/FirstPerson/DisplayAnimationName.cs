namespace Torvane.Skelmor;

/// <summary>A caption that names the clip playing on the first layer of its node's player.</summary>
public sealed class DisplayAnimationName : Component
{
    public Label? text;

    protected override void OnFrame() => text?.Text = Get<ClipPlayer>()?.ClipOf(layer: 0) ?? "";
}
