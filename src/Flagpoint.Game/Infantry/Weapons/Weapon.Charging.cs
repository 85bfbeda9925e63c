namespace Torvane.Skelmor;

public sealed partial class Weapon
{
    private const float ChargeStepSeconds = 0.1f;

    /// <summary>Seconds for which the charge weapon's trigger must be held.</summary>
    public float weaponBeginTime = 2;

    /// <summary>The sound of charging.</summary>
    [Optional]
    public Sound? wpCp;

    /// <summary>The sound of the charged shot.</summary>
    [Optional]
    public Sound? extCp;

    /// <summary>Plays <see cref="wpCp"/>.</summary>
    [Optional]
    public Speaker? tmpAD;

    /// <summary>The soldier who holds it.</summary>
    private Character? mych;

    /// <summary>The charge's bar.</summary>
    private DCLib? dclib;

    private static bool IsTriggerHeld => Battle is { isDown: true };

    // Putting the weapon away ends the routine, which would leave its charge on the bar.
    protected override void OnDisabled() => dclib.Live()?.SetDC(0);

    /// <summary>Charges while the trigger is held, and fires if it is held to the end.</summary>
    private IEnumerator<Wait> ElectromagneticRun()
    {
        if (wpCp is not null) tmpAD?.Play(wpCp);
        mych ??= Node.GetAbove<Character>();
        dclib = dclib.Live() ?? Scene.Single<DCLib>();
        dclib?.SetDC(0);

        for (var charge = 0f; charge < weaponBeginTime;)
        {
            charge += ChargeStepSeconds;
            yield return Wait.Seconds(ChargeStepSeconds);
            dclib?.SetDC(charge);
            if (!IsTriggerHeld) break;
        }

        if (IsTriggerHeld) Discharge();
        else AbandonCharge();
        dclib?.SetDC(0);
    }

    private void Discharge()
    {
        mych?.Wrun();
        Battle?.PlayAudioEf(extCp);
        TakeRound();
        Launch(playerCamera!.Position, playerCamera.Rotation);
    }

    private void AbandonCharge()
    {
        tmpAD?.Stop();
        mych?.InitDC();
    }
}
