/*
 * Holds one weapon's motion settings in public fields and returns them through the getters of its
 * base class, unchanged and null where none was set.
 */
namespace Torvane.Skelmor;

/// <summary>A weapon's offsets, lean and recoil, as plain values.</summary>
public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    public ItemOffsets? itemOffsets;
    public LowerData? lowerData;
    public LeaningData? leaningData;
    public RecoilData? cameraRecoilData;
    public RecoilData? weaponRecoilData;

    public override RecoilData? GetCameraRecoilData() => cameraRecoilData;

    public override RecoilData? GetWeaponRecoilData() => weaponRecoilData;

    /// <summary>
    /// Only Item selects the weapon's recoil; any other motion type gets the camera's.
    /// </summary>
    public override RecoilData? GetRecoilData(MotionType motionType) =>
        motionType == MotionType.Item ? weaponRecoilData : cameraRecoilData;

    public override LowerData? GetLowerData() => lowerData;

    public override LeaningData? GetLeaningData() => leaningData;

    public override ItemOffsets? GetItemOffsets() => itemOffsets;
}
