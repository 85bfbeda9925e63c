/*
 * Names the places of the maps in both languages, each under a key that begins with point_.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// A place is renamed by its second and third values; the key, such as point_west_farm, is what
    /// ties the two languages together and can stay.
    /// </summary>
    private static Phrase[] Places =>
    [
        new("point_square", "Square", "广场"),
        new("point_west_farm", "West farm", "西农场"),
        new("point_east_farm", "East farm", "东农场"),
        new("point_south_camp", "South camp", "南营地"),
        new("point_north_camp", "North camp", "北营地"),
        new("point_airfield", "Airfield", "机场"),
        new("point_heliport", "Heliport", "直升机场"),
        new("point_carrier", "Carrier", "航母"),
        new("point_bazaar", "Bazaar", "集市"),
        new("point_oil_depot", "Oil depot", "油库"),
        new("point_caravanserai", "Caravanserai", "驿站"),
        new("point_west_camp", "West camp", "西营地"),
        new("point_east_camp", "East camp", "东营地"),
        new("point_yard", "Yard", "堆场"),
    ];
}
