namespace Flagpoint.Vehicles;

/// <summary>An aircraft's head-up display. It works every reading out from the aircraft's motion, each physics step.</summary>
public sealed partial class HudAdvancedScript : Component
{
    /// <summary>Steps after a reset before differences of motion mean anything.</summary>
    private const int WarmUpSteps = 6;

    private const float MessageSeconds = 5;

    public bool isActive;

    [Optional]
    public Node? aircraft;

    /// <summary>The aircraft's body; without one, motion is worked out from its node.</summary>
    [Optional]
    public Body? aircraftRB;

    /// <summary>The key of the message that every reset shows.</summary>
    public string activeMsg = "hud_activated";

    /// <summary>The message line.</summary>
    [Optional]
    public DisplayMsg? consoleMsg;

    /// <summary>Holds the widgets.</summary>
    public Node? hudPanel;

    private Vector3 lastPosition;
    private Quaternion lastRotation = Quaternion.Identity;

    /// <summary>Along the world's axes.</summary>
    private Vector3 absoluteSpeed;

    /// <summary>Along the aircraft's axes.</summary>
    private Vector3 relativeSpeed, relativeAccel, angularSpeed;

    private int waitInit = WarmUpSteps;

    /// <summary>The HUD that was reset last, unless it has been switched off since.</summary>
    public static HudAdvancedScript? current => Latest<HudAdvancedScript>.One;

    public void ResetHud()
    {
        Latest<HudAdvancedScript>.One = this;
        aircraft = aircraft.Live() ?? aircraftRB.Live()?.Node;
        (waitInit, isActive, maxGForce) = (WarmUpSteps, true, 1);
        if (useGForce) maxGForceTxt?.Text = "0.0";
        if (useGForce) minGForceTxt?.Text = "0.0";
        if (consoleMsg is not null) DisplayMsg.current = consoleMsg;
        if (activeMsg != "") DisplayMsg.show(kx_Localization.Text(activeMsg), MessageSeconds);
    }

    /// <summary>Switches the display off, or on again.</summary>
    public void toogleHud()
    {
        SndPlayer.playClick();
        if (hudPanel is null) return;

        hudPanel.Show(!hudPanel.IsShown);
        if (hudPanel.IsShown)
        {
            if (!isActive) ResetHud();
            return;
        }

        (isActive, Latest<HudAdvancedScript>.One) = (false, null);
        DisplayMsg.show(kx_Localization.Text("hud_disabled"), MessageSeconds);
    }

    protected override void OnEnabled() => ResetHud();

    protected override void OnStep()
    {
        if (!isActive || hudPanel is { IsShown: false }) return;
        if ((aircraft.Live() ?? aircraftRB.Live()?.Node) is not { } craft)
        {
            isActive = false;
            return;
        }

        Measure(craft);
        if (waitInit > 0)
        {
            waitInit--;
            return;
        }

        ShowAttitude(craft.Angles);
        ShowMotion(craft);
    }

    private void Measure(Node craft)
    {
        var body = aircraftRB.Live();
        var (currentPosition, currentRotation, lastSpeed) = (craft.Position, craft.Rotation, relativeSpeed);
        absoluteSpeed = (currentPosition - lastPosition) / Time.Delta;
        relativeSpeed = craft.DirectionToLocal(body?.Velocity ?? absoluteSpeed);
        relativeAccel = (relativeSpeed - lastSpeed) / Time.Delta;
        angularSpeed = body is null ? TurnSince(lastRotation) / Time.Delta : craft.DirectionToLocal(body.AngularVelocity);
        (lastPosition, lastRotation) = (currentPosition, currentRotation);

        Vector3 TurnSince(Quaternion before)
        {
            var deltaTemp = before.Inverse() * currentRotation;
            var axisTemp = new Vector3(deltaTemp.X, deltaTemp.Y, deltaTemp.Z).Unit() * Num.Sign(deltaTemp.W);
            var angleTemp = Rot.Angle(before, currentRotation);
            return axisTemp * angleTemp * Num.ToRadians;
        }
    }
}
