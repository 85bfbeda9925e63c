/*
 * Lets callers read a weapon's current attachments without knowing how they were picked; null
 * means that there is no such attachment.
 */
namespace Torvane.Skelmor;

/// <summary>Knows which attachments a weapon wears.</summary>
public abstract class WeaponAttachmentManagerBehaviour : Component
{
    public abstract ScopeBehaviour? GetEquippedScope();

    public abstract ScopeBehaviour? GetEquippedScopeDefault();

    public abstract MagazineBehaviour? GetEquippedMagazine();

    public abstract MuzzleBehaviour? GetEquippedMuzzle();

    public abstract LaserBehaviour? GetEquippedLaser();

    public abstract GripBehaviour? GetEquippedGrip();
}
