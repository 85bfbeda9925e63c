namespace Flagpoint.Vehicles;

/// <summary>On a wreck's effect: blackens the whole vehicle when it is shown.</summary>
public sealed class Scorch : Component
{
    protected override void OnEnabled()
    {
        foreach (var view in Node.Root.AllBelow<ModelView>()) view.Tint = Color.Hex(0x45403C, view.Tint.A);
    }
}
