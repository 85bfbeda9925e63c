namespace Flagpoint.Content;

public static partial class Phrases
{
    private static Phrase[] Specials =>
    [
        new("uav_lh", "Too low for the weapon camera. Climb first.", "高度过低，无法切换武器摄像机，请先爬升。"),
        new("uav_hint", "Climb, then change to the weapon camera", "爬升后切换到武器摄像机"),
        new("uav_elevation", "Elevation", "俯仰"),
        new("gunship_hint", "It flies itself. Change to the gun camera to aim", "飞机自动飞行，切换到火炮摄像机进行瞄准"),
        new("munition_no_target", "Mark a target first", "请先标记目标"),
        new("munition_hint", "Mark a target, then dive", "标记目标后俯冲"),
        new("sensor_zoom", "Zoom", "变焦"),
        new("sensor_plain", "TV", "白光"),
        new("sensor_night", "Night", "夜视"),
        new("sensor_thermal", "Thermal", "热成像"),
    ];
}
