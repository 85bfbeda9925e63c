namespace Flagpoint.Common;

/// <summary>The night-vision switch. At night the ambient light follows it, which is what lets the player see.</summary>
public static class NightVision
{
    private const float DarkAmbient = 0.12f;
    private const float AmplifiedAmbient = 1.2f;

    public static void Switch(NightVisionEffect? effect, bool isOn)
    {
        effect?.Enabled = isOn;
        Amplify(isOn);
    }

    public static void Toggle(NightVisionEffect? effect)
    {
        if (effect is not null) Switch(effect, !effect.Enabled);
    }

    /// <summary>For a change to a view without night vision.</summary>
    public static void RestoreDarkness() => Amplify(false);

    /// <summary>Sets the light alone.</summary>
    public static void Amplify(bool isOn)
    {
        if (Settings.IsNight) App.Current.Scene.Atmosphere.AmbientIntensity = isOn ? AmplifiedAmbient : DarkAmbient;
    }
}
