namespace Flagpoint.Extras;

/// <summary>A rig for trying out the swimming pose: W swims, and the look pad looks around.</summary>
public sealed class HMCtr : Component
{
    public static readonly Param Swiming = "Swiming";

    private const float SwimPitch = 50;

    public required ClipPlayer anim;

    /// <summary>The pivots of yaw and of pitch, and the body.</summary>
    public required Node VTr, HTr, BodyTr;

    public float upLimit = -45, downLimit = 6;

    /// <summary>The share of a turn that it makes up in a second.</summary>
    public float RTD = 20;

    /// <summary>The yaw in x and the pitch in y.</summary>
    private Vector2 _LocalRotation;

    private bool isSwimming;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.W) != isSwimming) Swim(!isSwimming);
        Look(kx_TouchPad.Look());
    }

    private void Swim(bool swims)
    {
        anim.Set(Swiming, isSwimming = swims);
        Stop(BodyToSwim);
        BodyTr.LocalRotation = Quaternion.Identity;
        if (swims) Run(BodyToSwim);
    }

    private void Look(Vector2 turn)
    {
        _LocalRotation = new(_LocalRotation.X + turn.X, Num.Clamp(_LocalRotation.Y - turn.Y, upLimit, downLimit));
        VTr.Swivel(Rot.Yaw(_LocalRotation.X), Time.Delta * RTD);
        HTr.Swivel(Rot.Euler(_LocalRotation.Y, 0, 0), Time.Delta * RTD);
    }

    private IEnumerator<Wait> BodyToSwim()
    {
        while (BodyTr.LocalAngles.X < SwimPitch)
        {
            yield return Wait.EndOfFrame;
            BodyTr.Swivel(Rot.Euler(SwimPitch, 0, 0), Time.Delta * RTD);
        }
    }
}
