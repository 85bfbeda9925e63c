/*
 * Keeps the weapon's settings and ammunition, and runs its setup and reload. OnWake finds the clip
 * player and the attachment manager; OnStart then needs that manager to fetch the scope, magazine
 * and muzzle, and needs the magazine to fill the counts. Reload only starts clips, sound and
 * flags, while FillAmmunition moves the rounds in a separate call.
 */
namespace Torvane.Skelmor;

/// <summary>A first-person weapon: its magazine and reserve, its own clips and sounds, and what a shot spawns.</summary>
public sealed partial class Weapon : WeaponBehaviour
{
    private const float SlideCheckSeconds = 0.1f;

    public static readonly Param SlideBack = "Slide Back";

    /// <summary>Shown in the loadout and the kill feed. Some names change the shot: see <see cref="WeaponNames"/>.</summary>
    public string weaponName = "";

    public float multiplierMovementSpeed = 1;
    public bool automatic;
    public bool boltAction;
    public int roundsPerMinutes = 200;

    /// <summary>Rounds are inserted one at a time.</summary>
    public bool cycledReload;

    public bool canReloadWhenFull = true;
    public bool canReloadAimed = true;
    public bool automaticReloadOnEmpty;
    public float automaticReloadOnEmptyDelay = 0.25f;

    [Optional]
    public Node? socketEjection;

    [Optional]
    public Template? prefabCasing;

    /// <summary>The clips that the character plays while holding it.</summary>
    public ClipSet? controller;

    public Icon? spriteBody;

    [Optional]
    public Sound? audioClipHolster, audioClipUnholster, audioClipFireEmpty, audioClipBoltAction;

    [Optional]
    public Sound? audioClipReload, audioClipReloadEmpty, audioClipReloadOpen, audioClipReloadInsert, audioClipReloadClose;

    /// <summary>The sticky-charge launcher's moving parts.</summary>
    [Optional]
    public R10Z? r10z;

    private ClipPlayer animator = null!;
    private ClipPlayer? characterAnimator;
    private CharacterBehaviour? characterBehaviour;
    private WeaponAttachmentManagerBehaviour? attachmentManager;
    private ScopeBehaviour? scopeBehaviour;
    private MagazineBehaviour? magazineBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private Node? playerCamera;
    /// <summary>
    /// Rounds in the magazine: OnStart fills it, TakeRound lowers it to no less than 0, and
    /// FillAmmunition raises it.
    /// </summary>
    private int ammunitionCurrent;

    public override void Reload(ClipPlayer characterAnimator)
    {
        // Kept so that FillAmmunition can drop the character's reloading flag as well as the
        // weapon's.
        this.characterAnimator = characterAnimator;
        if (isR10Z) r10z?.Pfull();
        animator.Set(AHashes.Reloading, true);
        // The magazine is still as the reload found it, so HasAmmunition picks between the partial
        // and the empty reload, here and for the clip below.
        AudioManagerService.Current.PlayOneShot(HasAmmunition() ? audioClipReload : audioClipReloadEmpty, AudioSettings.Default);

        if (cycledReload) animator.Play(isR10Z ? "ReloadR10Z" : "Reload Open");
        else animator.Play(HasAmmunition() ? "Reload" : "Reload Empty");
    }

    public override void FillAmmunition(int amount)
    {
        var room = GetAmmunitionTotal() - ammunitionCurrent;
        // With 12 of 30 loaded and 10 in reserve, an amount of 0 asks for 18 but moves 10, leaving
        // 22 and 0; an amount of 1 moves one.
        var moved = Math.Min(amount > 0 ? Math.Min(amount, room) : room, GetAllTotal);
        ammunitionCurrent += moved;
        GetAllTotal -= moved;
        // Past this point the reserve is spent, so both reloading flags drop and no further rounds
        // are awaited.
        if (GetAllTotal > 0) return;

        animator.Set(AHashes.Reloading, false);
        characterAnimator?.Set(AHashes.Reloading, false);
    }

    public override void SetSlideBack(int back) => animator.Set(SlideBack, back != 0);

    public override void EjectCasing()
    {
        if (socketEjection is not null) prefabCasing?.Spawn(socketEjection.Position, socketEjection.Rotation);
    }

    protected override void OnWake()
    {
        animator = Get<ClipPlayer>() ?? Node.Add(new ClipPlayer());
        attachmentManager = Get<WeaponAttachmentManagerBehaviour>();
        characterBehaviour = GameModeService.PlayerCharacter;
    }

    /// <summary>
    /// The count is 0 until OnStart fills it, so checking without a delay could show a full weapon
    /// as empty.
    /// </summary>
    protected override void OnEnabled() => After(SlideCheckSeconds, Wrun);

    protected override void OnStart()
    {
        // Prefers the player controller's camera node and falls back to the character's world
        // camera; Fire does nothing if both are missing.
        playerCamera = Node.Root.Get<PlayerController>()?.PlayerMNv?.Node ?? characterBehaviour?.GetCameraWorld()?.Node;
        scopeBehaviour = attachmentManager?.GetEquippedScope();
        magazineBehaviour = attachmentManager?.GetEquippedMagazine();
        muzzleBehaviour = attachmentManager?.GetEquippedMuzzle();

        ammunitionCurrent = GetAmmunitionTotal();
        // Spare magazines become loose rounds: 30 rounds and 4 magazines give a reserve of 120.
        GetAllTotal = GetAmmunitionTotal() * GetMagazineTotal();
        // Derived from the name, overwriting any value set beforehand.
        isR10Z = weaponName == WeaponNames.StickyLauncher;
    }

    /// <summary>A weapon that is drawn empty shows it.</summary>
    private void Wrun()
    {
        if (!HasAmmunition()) SetSlideBack(1);
    }
}
