/*
 * Copies a mood's day and night looks into the battle object, then builds the Day, Night and
 * Weather nodes in the draft. The battle keeps references to the first two nodes, the sun and the
 * day speaker, so that they can be reached later. Night starts hidden.
 */
namespace Flagpoint.Content;

/// <summary>A battle's sun, moon, skies and background sound. The controller picks among them by the settings.</summary>
public static class BattleSky
{
    private const float AmbienceVolume = 0.35f;

    public static void Add(SceneDraft draft, kx_TouchHelper battle, MapMood mood)
    {
        (battle.DaySky, battle.DayRainMaterial, battle.DayColor) = (mood.Day, mood.DayRain, mood.Day.Horizon);
        (battle.NightSky, battle.NightRainMaterial, battle.NightColor) = (mood.Night, mood.NightRain, mood.Night.Horizon);

        var day = battle.DayObj = draft.Add("Day");
        battle.Sun = day.AddChild("Sun", angles: mood.SunAngles).Add(new Sunlight { Color = mood.SunColor });
        battle.MapEf = day.Add(Speaker.FlatLoop(mood.DayAmbience, AmbienceVolume));

        var night = battle.NightObj = draft.Add(new Node("Night") { IsShown = false });
        night.AddChild("Moon", angles: new(38, mood.SunAngles.Y + 150, 0))
            .Add(new Sunlight { Color = Color.Hex(0x9DB4E8), Intensity = 0.2f, CastsShadows = false });
        night.Add(Speaker.FlatLoop(mood.NightAmbience, AmbienceVolume));
        // The callback receives the Night node itself, so lamps that BuiltMap supplies through it
        // are hidden along with the night.
        mood.AddNightThings?.Invoke(night);

        var weather = draft.Add("Weather");
        weather.Add(new RainStatus { RainObj = weather.AddRain() });
    }
}
