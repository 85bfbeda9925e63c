/*
 * Takes a unit from its last hit point to its removal. ApplyDamage calls Die, which marks the node
 * dead, clears the player's panels and schedules the node's destruction; if there is a death
 * effect, it goes on to show it, spin a high jet, switch controllers off and play the loss.
 * OnDestroyed comes last, when the node goes, and gives the player a view or his soldier back.
 */
namespace Flagpoint.Weapons;

public sealed partial class DamageManager
{
    private const float WreckSeconds = 6, CameraSeconds = 3;
    private const float SpinAbove = 300, SpinDownTo = 150, SpinDelaySeconds = 0.2f;

    /// <summary>Places in the battle's list of death sounds.</summary>
    private const int AircraftLost = 0, VehicleLost = 1;

    /// <summary>The drone's pilot is not aboard, and outlives it.</summary>
    private bool IsDrone => Get<MQ9>() is not null;

    /// <summary>
    /// Relies on isPlayer outliving Die: RestOld clears it, so a unit that the player has already
    /// left does not touch his camera or controls.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (!isPlayer || Battle is not { } battle) return;
        if (IsDrone) ReleasePilot(battle);
        else battle.SetDefCam(true, SpareView.Overview);
    }

    private static void ReleasePilot(kx_TouchHelper battle)
    {
        battle.playerCtr?.Node.Show();
        battle.ShowCtrUI(true, ControlPanel.Soldier);
    }

    private static void HidePanels(kx_TouchHelper battle) => kx_TouchHelper.Hide(
        battle.VCAmmoInfo, battle.TankCtrUI, battle.JetCtrUI, battle.MQUI, battle.LYDUI, battle.AC130HUD, battle.StaticWpCtr,
        battle.InBtn, battle.OutBtn, battle.UseWP, battle.ExitWP, battle.JoystickUI);

    private void Die()
    {
        Node.MarkDead();
        if (isPlayer && Battle is { } battle)
        {
            if (!IsDrone) battle.MyDieUI(true);
            HidePanels(battle);
            battle.EndWarnings();
            SwitchOff<WeaponController>();
        }

        Node.Destroy(WreckSeconds);
        // The player's panels and weapons are dealt with above, so they go even for a unit without
        // an effect; the spin, the sound and the other controllers are not reached.
        if (DieEffect is null) return;

        DieEffect.Show();
        if (vType == VType.Jet && Node.Position.Y > SpinAbove) Run(DieRun);
        if (vType is not (VType.Jet or VType.Helicopter or VType.Tank or VType.APC or VType.Car)) return;

        // A jet counts as the player's by whom it is meant for, even when empty; any other kind
        // only while he drives it.
        var isPlayers = vType == VType.Jet ? dType == Dtype.Player : isPlayer;
        if (isPlayers || dType == Dtype.AI) OffCtr();
        if (isPlayers) Mourn(vType is VType.Jet or VType.Helicopter ? AircraftLost : VehicleLost);
    }

    private static void Mourn(int sound)
    {
        if (Battle is { } battle && sound < battle.JetDies.Count) battle.ExtEf?.PlayOnce(battle.JetDies[sound]);
    }

    /// <summary>Switches its controllers off. A helicopter's stay on, to fly it into the ground.</summary>
    private void OffCtr()
    {
        Node.Tag = Tags.Untagged;
        // An AI jet needs just these two stopped, and leaves before the steps for the rest.
        if (vType == VType.Jet && dType == Dtype.AI)
        {
            SwitchOff<AIController>();
            SwitchOff<FlightSystem>();
            return;
        }

        Node.MarkDead();
        SwitchOff<AirplaneController>();
        SwitchOff<AircraftPhysics>();
        SwitchOff<VehicleController>();
        // Aircraft skip this one switch; those around it run for them too, and do nothing where
        // the component is absent.
        if (vType is not (VType.Jet or VType.Helicopter)) SwitchOff<TurretController>();
        SwitchOff<WeaponController>();
        SwitchOff<DecoyCtr>();
        if (dType == Dtype.Player) SwitchOff<SemaphoreCtr>();
        // Whether he is still in it is asked now, not when the time is up. Three seconds fall
        // within the wreck's six, so it is still there to be looked at.
        if (isPlayer && Battle?.dvDg == this) After(CameraSeconds, WChangeCam);
    }

    private void SwitchOff<T>() where T : Component => Get<T>()?.Enabled = false;

    /// <summary>Shows the player his wreck from outside.</summary>
    private void WChangeCam()
    {
        if (Get<CameraChanger>() is not { } cameras) return;
        cameras.DisableAllCameras();
        cameras.ShowDefaultCam();
    }

    /// <summary>A jet shot down high up rolls, spins flat or just falls.</summary>
    private IEnumerator<Wait> DieRun()
    {
        // A draw of 0 to 3 rolls it, 4 to 6 turns it flat, and anything higher leaves both at
        // zero, so the loop below is never entered.
        var (yaw, roll) = Rng.Int(0, 9) switch { <= 3 => (0, -2), <= 6 => (-1, 0), _ => (0, 0) };
        yield return Wait.Seconds(SpinDelaySeconds);

        while (Node.Position.Y > SpinDownTo && yaw + roll != 0)
        {
            // The turn is a fixed step for each frame, not scaled by time, so without this check
            // the wreck would go on spinning while time stands still.
            if (Time.Delta > 0) Node.Turn(0, yaw, roll);
            yield return Wait.Frame;
        }
    }
}
