namespace Torvane.Skelmor;

/// <summary>A figure on show, which lets its magazine fall when it reloads.</summary>
public sealed class CharacterDemonstration : Component
{
    private const float LitterSeconds = 5;

    public required Node magazineTransform;

    /// <summary>A falling body with a <see cref="ModelView"/>, which is given the magazine's looks.</summary>
    public Template? prefabMagazine;

    private ModelView? looks;

    /// <param name="drop">False puts a new magazine in.</param>
    public void DropMagazine(bool drop)
    {
        magazineTransform.Show(!drop);
        if (!drop || prefabMagazine?.Spawn(magazineTransform.Position, magazineTransform.Rotation) is not { } dropped) return;

        if (looks is not null && dropped.Get<ModelView>() is { } copy) (copy.Model, copy.Tint) = (looks.Model, looks.Tint);
        dropped.Destroy(LitterSeconds);
    }

    protected override void OnWake() => looks = magazineTransform.Get<ModelView>();
}
