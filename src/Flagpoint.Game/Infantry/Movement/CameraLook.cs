namespace Torvane.Skelmor;

/// <summary>Turns the soldier and tilts his view by the look input. It sits on a child of the character's node.</summary>
public sealed class CameraLook : BattleComponent
{
    /// <summary>While aiming, the pitch follows more slowly than the yaw.</summary>
    private const float AimedPitchShare = 0.6f;

    /// <summary>The limits of the pitch, in degrees.</summary>
    public Vector2 yClamp = new(-60, 60);

    public float interpolationSpeed = 25;

    /// <summary>The soldier.</summary>
    private Character? chr;

    /// <summary>Where the soldier is turning to.</summary>
    private Quaternion rotationCharacter;

    /// <summary>The pitch that the view is turning to.</summary>
    private float rotationCamera;

    private float pitch;

    protected override void OnStart()
    {
        chr = Node.Parent?.Get<Character>();
        rotationCharacter = chr?.Node.LocalRotation ?? Quaternion.Identity;
        rotationCamera = pitch = Num.SignedAngle(Node.LocalAngles.X);
    }

    protected override void OnLate()
    {
        if (chr is null) return;

        var look = chr.IsCursorLocked() ? chr.GetInputLook() : Vector2.Zero;
        rotationCamera = Num.Clamp(rotationCamera - look.Y, yClamp.X, yClamp.Y);
        rotationCharacter = Quaternion.Normalize(rotationCharacter * Rot.Yaw(look.X));

        var speed = chr.IsAiming() && chr.GetScopeBehaviour() is { } scope ? scope.GetAimMouseSensitivity() : interpolationSpeed;
        var blend = speed * (Battle?.Sensitivity ?? 1) * Time.Delta;
        chr.Node.Rotation = Rot.Slerp(chr.Node.Rotation, rotationCharacter, blend);
        pitch = Num.Lerp(pitch, rotationCamera, chr.IsAiming() ? blend * AimedPitchShare : blend);
        Node.LocalRotation = Rot.Euler(pitch, 0, 0);
    }
}
