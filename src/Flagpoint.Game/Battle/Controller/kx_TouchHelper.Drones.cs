namespace Flagpoint.Battle;

// The HUD and buttons of the drone (MQ) and of the loitering munition (LYD).
public sealed partial class kx_TouchHelper
{
    /// <summary>The drone's panels: common, pilot's view, weapon camera.</summary>
    public Node? MQUI, MQDVUI, MQWPUI;

    /// <summary>The weapon camera's elevation and zoom, as texts.</summary>
    public Label? MQRText, MQXText;

    /// <summary>The weapon camera's elevation and zoom, as sliders.</summary>
    public Slider? MQRT, MQX;

    /// <summary>The weapon camera's flight readings.</summary>
    public HudAdvancedScript? NQHUDLib;

    /// <summary>The drone's lock marker.</summary>
    public Image? MQLKUI;

    /// <summary>The parts of the screen in which a tap marks a target.</summary>
    public UiRect? MQTouchZone, LYDTouchZone;

    /// <summary>The station's panel, its dive button, and the hint that there is nothing to dive at.</summary>
    public Node? LYDUI, LYDAtkBtn, LYDText;

    /// <summary>The munition's lock marker, and its plain crosshair.</summary>
    public Image? LYDLockUI, LYDCimg;

    /// <summary>The station's munitions left, and its reload line.</summary>
    public Label? LYDAmText, LYDLdText;

    /// <summary>The munition is diving.</summary>
    public bool LYDAttack;

    /// <summary>The munition in flight.</summary>
    public LYD? lydCtr { get => field.Live(); set; }

    private LYD? Munition => lydCtr ??= Scene.First<LYD>();

    /// <summary>The drone's weapon camera.</summary>
    public void OnSetUAVWPCam() => mqCtr?.SetWPCam();

    /// <summary>Its night image.</summary>
    public void OnSetUAVN() => mqCtr?.OnSetUAVN();

    /// <summary>Its thermal image.</summary>
    public void OnSetUAVLN() => mqCtr?.OnSetUAVLN();

    /// <summary>Its zoom slider.</summary>
    public void OnSetMQX()
    {
        if (mqCtr is null || MQX is null) return;
        mqCtr.MQX(MQX.Value);
        MQXText?.Text = $"{MQX.Value:0.#} X";
    }

    /// <summary>Sends the munition down on its target.</summary>
    public void OnLYDAtk()
    {
        var lacksTarget = Munition is { } munition && !munition.Target.Exists();
        LYDText?.Show(lacksTarget);
        if (lacksTarget) return;

        LYDAttack = true;
        Hide(LYDAtkBtn, JoystickUI);
    }

    /// <summary>The munition's night vision.</summary>
    public void OnLYDNbt() => Munition?.OnSetN();

    /// <summary>Its other camera.</summary>
    public void OnLYDNCam() => Munition?.OnSetCam();
}
