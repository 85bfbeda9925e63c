namespace Torvane.Skelmor;

/// <summary>What the motions need to know of one weapon.</summary>
public abstract class ItemAnimationDataBehaviour : Component
{
    public abstract RecoilData? GetCameraRecoilData();

    public abstract RecoilData? GetWeaponRecoilData();

    public abstract RecoilData? GetRecoilData(MotionType motionType);

    public abstract LowerData? GetLowerData();

    public abstract LeaningData? GetLeaningData();

    public abstract ItemOffsets? GetItemOffsets();
}

public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    public ItemOffsets? itemOffsets;
    public LowerData? lowerData;
    public LeaningData? leaningData;
    public RecoilData? cameraRecoilData;
    public RecoilData? weaponRecoilData;

    public override RecoilData? GetCameraRecoilData() => cameraRecoilData;

    public override RecoilData? GetWeaponRecoilData() => weaponRecoilData;

    public override RecoilData? GetRecoilData(MotionType motionType) =>
        motionType == MotionType.Item ? weaponRecoilData : cameraRecoilData;

    public override LowerData? GetLowerData() => lowerData;

    public override LeaningData? GetLeaningData() => leaningData;

    public override ItemOffsets? GetItemOffsets() => itemOffsets;
}
