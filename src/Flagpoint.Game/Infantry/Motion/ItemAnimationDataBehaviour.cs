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
