namespace Flagpoint.Vehicles;

/// <summary>Spins a rotor or a propeller.</summary>
public sealed class RotorController : Component
{
    private const float BlurSpeed = 100;

    /// <summary>A rotor whose speed this one follows.</summary>
    [Optional]
    public RotorController? Main;

    /// <summary>The blurred disc, shown for good once it spins fast.</summary>
    [Optional]
    public Node? RtEf;

    public Axis RotateAxis;

    /// <summary>Degrees per physics step.</summary>
    public float RotarSpeed = 0.1f;

    private float rotateDegree;

    /// <summary>Its angles as built.</summary>
    private Vector3 OriginalRotate;

    public enum Axis { X, Y, Z }

    private bool fromMain => Main is not null;

    protected override void OnStart()
    {
        OriginalRotate = Node.LocalAngles;
        if (fromMain) RotarSpeed = Main!.RotarSpeed;
        Run(AwaitBlur);
    }

    protected override void OnStep()
    {
        rotateDegree = (rotateDegree + (fromMain ? Main!.RotarSpeed : RotarSpeed)) % 360;
        Node.LocalAngles = OriginalRotate.WithElement((int)RotateAxis, rotateDegree);
    }

    private IEnumerator<Wait> AwaitBlur()
    {
        do yield return Wait.Seconds(1);
        while (RotarSpeed <= BlurSpeed);

        RtEf?.Show();
    }
}
