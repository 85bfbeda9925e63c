namespace Torvane.Skelmor.Interface;

/// <summary>A number on the label of its node, refreshed at a period of its own.</summary>
public abstract class ElementText(float period) : Element
{
    private float runTime;

    protected Label textMesh { get; private set; } = null!;

    protected override void OnWake() => textMesh = Get<Label>()!;

    protected sealed override void Tick(CharacterBehaviour character, WeaponBehaviour equippedWeaponBehaviour)
    {
        runTime -= Time.Delta;
        if (runTime > 0) return;

        runTime = period;
        Refresh(character, equippedWeaponBehaviour);
    }

    protected abstract void Refresh(CharacterBehaviour character, WeaponBehaviour weapon);
}
