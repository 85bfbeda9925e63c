namespace Torvane.Skelmor;

/// <summary>Feeds the lean controls to the rig.</summary>
public sealed class LeaningInput : Component
{
    public CharacterBehaviour? characterBehaviour;
    public ClipPlayer? characterAnimator;

    /// <summary>-1 to the left, 1 to the right.</summary>
    private float leaningInput;

    private bool isLeaning => leaningInput != 0;

    public void Lean(ActionContext context) => leaningInput = characterBehaviour?.IsCursorLocked() ?? false ? context.Value.X : 0;

    protected override void OnFrame()
    {
        characterAnimator?.Set(AHashes.LeaningInput, leaningInput);
        characterAnimator?.Set(AHashes.Leaning, isLeaning);
    }

    protected override void OnDisabled() => leaningInput = 0;
}
