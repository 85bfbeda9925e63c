/*
 * Captions for the four cockpit dials of a helicopter.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// English names the unit for speed and height, Chinese the quantity.
    /// </summary>
    private static Phrase[] Helicopters =>
    [
        new("dial_speed", "KNOTS", "空速"),
        new("dial_height", "FEET", "高度"),
        new("dial_rpm", "RPM", "转速"),
        new("dial_fuel", "FUEL", "燃油"),
    ];
}
