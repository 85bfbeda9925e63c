/*
 * Tells the gunner of a ground vehicle how to turn the turret.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    private static Phrase[] Ground =>
    [
        new("hud_gunner_sight", "Change to the gunner's sight (C) to aim the turret", "切换到炮手视角（C）以转动炮塔"),
    ];
}
