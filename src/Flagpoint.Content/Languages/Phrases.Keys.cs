/*
 * Captions for a list of the controls, under one heading for fighting on foot and one for
 * vehicles. They name the actions only; the buttons themselves are not in these texts.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// The two keys_ entries are the headings and the key_ entries the rows. One row may cover two
    /// actions, as "Grenade, knife" does, so its text has to name both in the same order in each
    /// language. The captions of ControlNames are separate: rewording key_reload leaves
    /// control_Reload as it was.
    /// </summary>
    private static Phrase[] Keys =>
    [
        new("keys_on_foot", "On foot", "步行"),
        new("keys_vehicle", "In a vehicle", "载具"),
        new("key_move", "Move", "移动"),
        new("key_fire_aim", "Fire, aim", "开火、瞄准"),
        new("key_run", "Run", "奔跑"),
        new("key_crouch", "Crouch", "蹲下"),
        new("key_jump", "Jump", "跳跃"),
        new("key_lean", "Lean", "侧身"),
        new("key_slot", "Weapon slot", "切换武器"),
        new("key_reload", "Reload", "换弹"),
        new("key_grenade", "Grenade, knife", "手雷、匕首"),
        new("key_lock", "Lock on", "锁定"),
        new("key_night", "Night vision, laser", "夜视仪、激光"),
        new("key_inspect", "Inspect, holster", "检视、收起武器"),
        new("key_board", "Board, man", "进入载具、操作武器"),
        new("key_drive", "Drive; pitch and roll", "驾驶；俯仰与滚转"),
        new("key_fire_zoom", "Fire; zoom or mark", "开火；瞄准或标记"),
        new("key_throttle", "Throttle up, down", "加、减油门"),
        new("key_brake", "Brake; dive", "刹车；俯冲"),
        new("key_rudder", "Rudder", "方向舵"),
        new("key_zoom", "Zoom", "变焦"),
        new("key_next_weapon", "Next weapon", "下一种武器"),
        new("key_gear", "Landing gear", "起落架"),
        new("key_camera", "Next camera", "切换视角"),
        new("key_top_down", "Top-down, weapon camera", "俯视、武器摄像机"),
        new("key_flares", "Flares", "干扰弹"),
        new("key_lights", "Night vision, lights", "夜视、灯光"),
        new("key_leave", "Leave", "离开"),
        new("key_pointer", "Free the pointer", "释放鼠标"),
        new("key_full_screen", "Full screen", "全屏"),
    ];
}
