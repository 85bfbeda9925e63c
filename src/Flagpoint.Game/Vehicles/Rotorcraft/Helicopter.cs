namespace Flagpoint.Vehicles;

/// <summary>What the player's and the AI's helicopters share: rotors that spin up, and a fall when shot down.</summary>
public abstract class Helicopter : HC
{
    protected const float RotorTilt = 0.05f;

    /// <summary>Degrees a second at full speed, and the share of that gained each second.</summary>
    private const float ROTOR_SPEED = 1000, ROTOR_SPEED_GAIN = 0.3f;

    private const float BlurSpeed = 0.8f;

    /// <summary>The second rotor sits on the main one's shaft and turns against it.</summary>
    public bool isKA;

    /// <summary>The rotors, and the discs that they blur into.</summary>
    public Node? MainRotor, TailRotor, MainBlur, TailBlur;

    /// <summary>The hit points.</summary>
    [Optional]
    public DamageManager? dgCtr;

    protected bool IsShotDown => dgCtr is { HP: <= 0 };

    protected override void OnFrame()
    {
        rotorSpeed = Num.Clamp01(rotorSpeed + ROTOR_SPEED_GAIN * Time.Delta);
        MainBlur?.Show(rotorSpeed > BlurSpeed);
        TailBlur?.Show(rotorSpeed > BlurSpeed);

        var degrees = ROTOR_SPEED * rotorSpeed * Time.Delta;
        MainRotor?.Turn(0, degrees, 0);
        TailRotor?.Turn(isKA ? 0 : degrees, isKA ? -degrees : 0, 0);
    }
}
