/*
 * Settles a weapon's attachments once, in OnWake, and afterwards only reports them through the
 * getters. Each kind has an array, an index and a switch that replaces the index with a random
 * one. SelectAndSetActive hides the whole array and shows the chosen entry, or returns null for an
 * index outside it.
 */
namespace Torvane.Skelmor;

/// <summary>Picks one attachment of each kind when the weapon is first drawn, and hides the others.</summary>
public sealed class WeaponAttachmentManager : WeaponAttachmentManagerBehaviour
{
    /// <summary>The default sight stays on the weapon beside a chosen scope.</summary>
    public bool scopeDefaultShow = true;

    public ScopeBehaviour? scopeDefaultBehaviour;
    public int scopeIndex = -1;

    /// <summary>The lowest index that can be drawn; -1 lets the draw fall on the default sight.</summary>
    public int scopeIndexFirst = -1;

    /// <summary>
    /// Off by default, unlike the switches of the other kinds, so an untouched setup keeps index -1
    /// and wears the default sight.
    /// </summary>
    public bool scopeIndexRandom;
    public ScopeBehaviour[] scopeArray = [];

    public int muzzleIndex;
    public bool muzzleIndexRandom = true;
    public MuzzleBehaviour[] muzzleArray = [];

    public int laserIndex = -1;
    public bool laserIndexRandom = true;
    public LaserBehaviour[] laserArray = [];

    public int gripIndex = -1;
    public bool gripIndexRandom = true;
    public GripBehaviour[] gripArray = [];

    public int magazineIndex;
    public bool magazineIndexRandom = true;
    public Magazine[] magazineArray = [];

    private ScopeBehaviour? scopeBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private LaserBehaviour? laserBehaviour;
    private GripBehaviour? gripBehaviour;
    private MagazineBehaviour? magazineBehaviour;

    public override ScopeBehaviour? GetEquippedScope() => scopeBehaviour;

    public override ScopeBehaviour? GetEquippedScopeDefault() => scopeDefaultBehaviour;

    public override MagazineBehaviour? GetEquippedMagazine() => magazineBehaviour;

    public override MuzzleBehaviour? GetEquippedMuzzle() => muzzleBehaviour;

    public override LaserBehaviour? GetEquippedLaser() => laserBehaviour;

    public override GripBehaviour? GetEquippedGrip() => gripBehaviour;

    protected override void OnWake()
    {
        if (scopeIndexRandom) scopeIndex = Rng.Int(scopeIndexFirst, scopeArray.Length - 1);
        scopeBehaviour = scopeArray.SelectAndSetActive(scopeIndex);
        // Must come before the fallback below: once scopeBehaviour holds the default sight, its
        // null no longer tells that no scope was chosen.
        scopeDefaultBehaviour?.Node.Show(scopeBehaviour is null || scopeDefaultShow);
        scopeBehaviour ??= scopeDefaultBehaviour;

        muzzleBehaviour = Choose(muzzleArray, ref muzzleIndex, muzzleIndexRandom);
        laserBehaviour = Choose(laserArray, ref laserIndex, laserIndexRandom);
        gripBehaviour = Choose(gripArray, ref gripIndex, gripIndexRandom);
        magazineBehaviour = Choose(magazineArray, ref magazineIndex, magazineIndexRandom);
    }

    private static T? Choose<T>(T[] choices, ref int index, bool isRandom) where T : Component
    {
        // Written back through the ref, so the public index field matches the attachment shown. A
        // fixed index of -1 leaves the kind unworn.
        if (isRandom) index = Rng.Index(choices.Length);
        return choices.SelectAndSetActive(index);
    }
}
