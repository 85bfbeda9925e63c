namespace Torvane.Skelmor;

/// <summary>Adds nothing: the lean is all in the rig's clips.</summary>
public sealed class LeaningMotion : Motion
{
    public override void Tick()
    {
    }

    public override Vector3 GetLocation() => Vector3.Zero;

    public override Vector3 GetEulerAngles() => Vector3.Zero;
}
