/*
 * Runs the character's grenade, melee and inspect actions. Each Play method, like Inspect, raises
 * a flag and starts a clip; the flag makes the character busy, which blocks firing, reloading and
 * changing weapons until the matching AnimationEnded method clears it. Grenade does the actual
 * throw, hiding the weapon that AnimationEndedGrenadeThrow shows again.
 */
namespace Torvane.Skelmor;

public sealed partial class Character
{
    private const float ArmFadeSeconds = 0.05f;
    private const float ThrowingArmFadeSeconds = 0.15f;

    public bool grenadesUnlimited;
    public int grenadeTotal = 10;

    /// <summary>Metres in front of the camera at which a grenade leaves the hand.</summary>
    public float grenadeSpawnOffset = 1;

    public Template? grenadePrefab;

    /// <summary>Thrown instead when the loadout lists the incendiary.</summary>
    public Template? FireGrenadePrefab;

    public Node? knife;
    public Sound[] audioClipsMelee = [];
    public Sound[] audioClipsGrenadeThrow = [];

    private int grenadeCount;

    /// <summary>Restocks the grenades.</summary>
    public void SetGd() => grenadeCount = grenadeTotal;

    public override void Grenade()
    {
        if (grenadePrefab is null || cameraWorld?.Node is not { } eye) return;

        // The count is not tested here: CanThrowGrenade does that before the throwing clip starts.
        if (!grenadesUnlimited) grenadeCount--;
        equippedWeapon?.Node.Hide();
        var template = WeaponNames.LoadoutIsIncendiary ? FireGrenadePrefab : grenadePrefab;
        var grenade = template?.Spawn(eye.Position + eye.Forward * grenadeSpawnOffset, eye.Rotation);
        grenade?.Get<GrenadeScript>()?.TrelkaActor = Node.Root;
    }

    /// <summary>
    /// Zero hides the knife and any other number shows it.
    /// </summary>
    public override void SetActiveKnife(int active) => knife?.Show(active != 0);

    public override void AnimationEndedGrenadeThrow()
    {
        throwingGrenade = false;
        equippedWeapon?.Node.Show();
    }

    public override void AnimationEndedMelee() => meleeing = false;

    public override void AnimationEndedInspect() => inspecting = false;

    private void Inspect()
    {
        inspecting = true;
        characterAnimator.Play("Inspect", layerActions);
    }

    private void PlayGrenadeThrow()
    {
        throwingGrenade = true;
        PlayOnBothArms("Grenade Throw", leftFade: ThrowingArmFadeSeconds);
    }

    private void PlayMelee()
    {
        meleeing = true;
        PlayOnBothArms("Knife Attack", leftFade: ArmFadeSeconds);
    }

    /// <summary>
    /// The arms are animated on separate layers, so the state has to be faded in on both. Only the
    /// left fade differs: 0.15 s for a throw, 0.05 s for a stab.
    /// </summary>
    private void PlayOnBothArms(string state, float leftFade)
    {
        characterAnimator.FadeTo(state, leftFade, characterAnimator.LayerNamed("Layer Actions Arm Left"));
        characterAnimator.FadeTo(state, ArmFadeSeconds, characterAnimator.LayerNamed("Layer Actions Arm Right"));
    }
}
