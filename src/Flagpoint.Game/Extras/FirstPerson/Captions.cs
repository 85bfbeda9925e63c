namespace Torvane.Skelmor;

/// <summary>A caption that names the clip playing on the first layer of its node's player.</summary>
public sealed class DisplayAnimationName : Component
{
    public Label? text;

    protected override void OnFrame() => text?.Text = Get<ClipPlayer>()?.ClipOf(layer: 0) ?? "";
}

/// <summary>A caption that names the finish of a model: how it blends, and its tint.</summary>
public sealed class DisplayMaterialName : Component
{
    public ModelView? view;
    public Label? text;

    protected override void OnStart() => text?.Text = view is null ? "" : $"{view.Blending} #{view.Tint.HexRgb}";
}
