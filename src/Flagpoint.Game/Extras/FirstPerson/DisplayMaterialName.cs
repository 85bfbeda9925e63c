namespace Torvane.Skelmor;

/// <summary>A caption that names the finish of a model: how it blends, and its tint.</summary>
public sealed class DisplayMaterialName : Component
{
    public ModelView? view;
    public Label? text;

    protected override void OnStart() => text?.Text = view is null ? "" : $"{view.Blending} #{view.Tint.HexRgb}";
}
