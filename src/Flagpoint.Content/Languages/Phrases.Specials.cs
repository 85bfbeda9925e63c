/*
 * Texts for the drone, its munitions and the image modes of its sensor.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// Keys and wording may differ: sensor_plain reads "TV", so the caption can change without
    /// touching the key.
    /// </summary>
    private static Phrase[] Specials =>
    [
        new("uav_lh", "Too low for the weapon camera. Climb first.", "高度过低，无法切换武器摄像机，请先爬升。"),
        new("uav_elevation", "Elevation", "俯仰"),
        new("munition_no_target", "Mark a target first", "请先标记目标"),
        new("munition_empty", "The station is out of munitions", "弹药耗尽"),
        new("sensor_zoom", "Zoom", "变焦"),
        new("sensor_plain", "TV", "白光"),
        new("sensor_night", "Night", "夜视"),
        new("sensor_thermal", "Thermal", "热成像"),
    ];
}
