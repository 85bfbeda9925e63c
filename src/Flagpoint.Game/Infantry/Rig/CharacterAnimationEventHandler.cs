/*
 * Forwards each clip event to the player's character, which does the actual work. The character is
 * looked up once, on waking, and every handler goes through that reference, so an event does
 * nothing when there is none. Only the end of a reload adds a step of its own, a delayed return of
 * the slide.
 */
namespace Torvane.Skelmor;

/// <summary>Receives the events of the rig's clips, and passes them to the character.</summary>
public sealed class CharacterAnimationEventHandler : Component
{
    private const float SlideReturnSeconds = 0.1f;

    private CharacterBehaviour? playerCharacter;

    public void OnEjectCasing() => playerCharacter?.EjectCasing();

    public void OnAmmunitionFill(int amount) => playerCharacter?.FillAmmunition(amount);

    public void OnSetActiveKnife(int active) => playerCharacter?.SetActiveKnife(active);

    public void OnGrenade() => playerCharacter?.Grenade();

    public void OnSetActiveMagazine(int active) => playerCharacter?.SetActiveMagazine(active);

    public void OnAnimationEndedBolt() => playerCharacter?.AnimationEndedBolt();

    public void OnAnimationEndedReload()
    {
        playerCharacter?.AnimationEndedReload();
        // The slide goes back 0.1 seconds after the character has been told that the reload is
        // over, by way of SetSlideBack(0).
        After(SlideReturnSeconds, OnSlideBackIdle);
    }

    public void OnAnimationEndedGrenadeThrow() => playerCharacter?.AnimationEndedGrenadeThrow();

    public void OnAnimationEndedMelee() => playerCharacter?.AnimationEndedMelee();

    public void OnAnimationEndedInspect() => playerCharacter?.AnimationEndedInspect();

    public void OnAnimationEndedHolster() => playerCharacter?.AnimationEndedHolster();

    public void OnSlideBackIdle() => OnSlideBack(0);

    public void OnSlideBack(int back) => playerCharacter?.SetSlideBack(back);

    protected override void OnWake() => playerCharacter = GameModeService.PlayerCharacter;
}
