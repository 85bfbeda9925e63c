/*
 * Texts for the throttle, weapons and warnings of aircraft; each read builds a fresh array, and
 * Phrases.All gathers it once and keeps the result.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    private static Phrase[] Aircraft =>
    [
        new("ammo_reloading", "Reloading", "装填中"),
        new("ammo_reloading_end", "Ready", "就绪"),
        new("air_throttle", "Throttle", "油门"),
        new("air_shoot", "Shoot", "发射"),
        new("air_missile", "Missile", "导弹来袭"),
        new("air_bomb_sight", "Bomb sight", "轰炸瞄准"),
        new("hud_activated", "HUD Activated", "平显已开启"),
        new("hud_disabled", "Hud Disabled", "平显已关闭"),
    ];
}
