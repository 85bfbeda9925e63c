namespace Torvane.Skelmor;

/// <summary>Receives the one clip event that a figure on show acts on. The others need no receiver.</summary>
public sealed class AnimationReceiver : Component
{
    private CharacterDemonstration? figure;

    public void OnDropMagazine(int drop = 0) => figure?.DropMagazine(drop == 0);

    protected override void OnWake() => figure = Get<CharacterDemonstration>();
}
