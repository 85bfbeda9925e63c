/*
 * Holds the advice for a new player, and the captions that belong to the name of a control, a
 * weapon or vehicle, or a weapon slot. Advice writes its keys in full, while ControlNames, Roles
 * and SlotNames list bare names and pass them through Under, which puts the group's prefix in
 * front. Phrases.All picks up the four properties by their type, Phrase[]; Named and Under are
 * methods, so its search over properties passes them by. Another group needs only a static
 * property of that type, with a prefix of its own.
 */
namespace Flagpoint.Content;

// What tells a new player what things are, and what to do.
public static partial class Phrases
{
    /// <summary>
    /// In deploy_briefing {0} is the side and {1} the kills that end the battle: US and 50 give
    /// "You fight for US. The first side to 50 kills ends the battle." The two hint_front texts
    /// swap the markers, since blue triangles are friends to one side and foes to the other.
    /// hint_gunship_sight has the blue-friend wording alone, which suits the US, whose runway
    /// AirRoutes takes for the gunship's route. Key letters such as R and C are written into both
    /// languages, so moving a control means editing both.
    /// </summary>
    private static Phrase[] Advice =>
    [
        new("deploy_briefing", "You fight for {0}. The first side to {1} kills ends the battle.", "你为 {0} 而战。一方击杀数达到 {1} 时战斗结束。"),
        new("emplacement_Gun", "Fixed machine gun", "固定机枪"),
        new("emplacement_AntiTank", "Fixed anti-tank missile", "固定反坦克导弹"),
        new("emplacement_AntiAir", "Fixed anti-air missile", "固定防空导弹"),
        new("hint_front_us", "The fighting is at the white flag. Blue triangles are friends, red diamonds foes.",
            "战斗在白旗处进行。蓝色三角是友军，红色菱形是敌军。"),
        new("hint_front_ru", "The fighting is at the white flag. Red diamonds are friends, blue triangles foes.",
            "战斗在白旗处进行。红色菱形是友军，蓝色三角是敌军。"),
        new("hint_reload", "The magazine is empty: reload with R", "弹匣已空：按 R 换弹"),
        new("hint_no_ammunition", "Out of ammunition: change weapon, or stand at an ammunition box", "弹药耗尽：更换武器，或站到弹药箱旁补给"),
        new("hint_comrade", "You hit a comrade. Comrades shoot back", "你击中了友军，友军会还击"),
        new("hint_javelin", "Hold the right button for the sight, lock a vehicle with T, then fire", "按住右键打开瞄具，按 T 锁定载具后开火"),
        new("hint_anti_air", "Hold the right button, and keep an aircraft in the ring until it locks", "按住右键，将飞机保持在圆环内直至锁定"),
        new("hint_charge", "Keep the trigger down until the shot has charged", "按住扳机，蓄能完毕后才会发射"),
        new("hint_gunner_sight", "Change to the gunner's sight (C) to aim the turret", "切换到炮手视角（C）以转动炮塔"),
        new("hint_jet", "Hold Shift for full throttle, gather speed, then pull up with S", "按住 Shift 加满油门，加速后按 S 拉起"),
        new("hint_helicopter", "Hold Shift until you lift off; Ctrl sinks, W tilts forward", "按住 Shift 直到离地，Ctrl 下降；W 向前倾斜"),
        new("hint_hover", "Ctrl stops at the hover; press it again to sink. Q and E turn", "Ctrl 收油门至悬停，再按一次下降；Q、E 转向"),
        new("hint_gunship_sight", "The wheel zooms. In every image (N) blue triangles are friends, red diamonds foes",
            "滚轮变焦；在任何成像模式（N）下，蓝色三角是友军，红色菱形是敌军"),
        new("hint_gunship", "It flies itself to the battle in a minute. Aim from the gun camera (C)",
            "飞机约一分钟后自动飞抵战场，切换到火炮摄像机（C）进行瞄准"),
        new("hint_drone", "Take off with Shift and S, climb high, then change to the weapon camera (T)",
            "用 Shift 和 S 起飞，爬升到高空后切换到武器摄像机（T）"),
        new("hint_drone_sight", "Mark a target with the right button, then fire. The wheel zooms", "用右键标记目标后开火；滚轮变焦"),
        new("hint_munition", "Steer with W A S D, mark with the right button, then dive with Space",
            "W A S D 操控，右键标记目标，再按空格俯冲"),
        new("hint_cockpit", "The cockpit view (C) has the instruments, and locks your missiles", "座舱视角（C）可查看仪表并锁定导弹目标"),
    ];

    /// <summary>The captions of the on-screen controls, by the controls' names.</summary>
    private static Phrase[] ControlNames => Under("control",
    [
        new("Aim", "Aim", "瞄准"), new("Camera", "Camera", "视角"), new("Crouch", "Crouch", "蹲下"), new("Dive", "Dive", "俯冲"),
        new("Fire", "Fire", "开火"), new("Flares", "Flares", "干扰弹"), new("Grenade", "Grenade", "手雷"),
        new("Handbrake", "Brake", "刹车"), new("Wheel brake", "Brake", "刹车"), new("Holster", "Holster", "收枪"),
        new("Image mode", "Image", "成像"), new("Inspect", "Inspect", "检视"), new("Jump", "Jump", "跳跃"),
        new("Knife", "Knife", "匕首"), new("Landing gear", "Gear", "起落架"), new("Laser", "Laser", "激光"),
        new("Lean left", "Lean", "侧身"), new("Lean right", "Lean", "侧身"), new("Leave", "Leave", "离开"),
        new("Leave weapon", "Leave", "离开"), new("Lights", "Lights", "灯光"), new("Mark", "Mark", "标记"),
        new("Next weapon", "Weapon", "换武器"), new("Night image", "Night", "夜视"), new("Night vision", "Night", "夜视"),
        new("Reload", "Reload", "换弹"), new("Rudder left", "Rudder", "方向舵"), new("Rudder right", "Rudder", "方向舵"),
        new("Run", "Run", "奔跑"), new("Thermal image", "Thermal", "热成像"), new("Top-down view", "Bomb aim", "俯视"),
        new("Weapon camera", "Sensor", "摄像机"), new("Zoom", "Zoom", "变焦"), new("Javelin Lock", "Lock", "锁定"),
        new("Javelin Fire", "Fire", "开火"), new("Javelin Exit", "Back", "退出"),
        new("Anti-Air Fire", "Fire", "开火"), new("Anti-Air Exit", "Back", "退出"),
    ]);

    /// <summary>What each weapon and vehicle of the deploy screen is, by its name.</summary>
    private static Phrase[] Roles => Under("role",
    [
        new("AR-15", "Assault rifle", "突击步枪"), new("AK-74M", "Assault rifle", "突击步枪"), new("M870", "Shotgun", "霰弹枪"),
        new("M24", "Sniper rifle", "狙击步枪"), new("FN-57", "Pistol", "手枪"), new("RPG-7", "Anti-tank", "反坦克火箭"),
        new("40mm GL", "Grenades", "榴弹发射器"), new("FGM-148", "Guided anti-tank", "反坦克导弹"),
        new("FIM-92", "Anti-air", "防空导弹"), new("R10-Z", "Sticky charges", "黏性炸弹"), new("Rorsch-Mk1Z", "Railgun", "电磁步枪"),
        new("M1A2", "Tank", "坦克"), new("T-90", "Tank", "坦克"), new("LAV-25", "APC", "装甲车"), new("BTR-82", "APC", "装甲车"),
        new("M1151", "Gun car", "武装车"), new("Tigr", "Gun car", "武装车"),
        new("AH-64", "Helicopter", "直升机"), new("Mi-24", "Helicopter", "直升机"), new("Ka-52", "Helicopter", "直升机"),
        new("F-22", "Fighter", "战斗机"), new("F-18", "Strike fighter", "战斗攻击机"), new("Su-27", "Fighter", "战斗机"),
        new("A10-C", "Ground attack", "攻击机"), new("Su-25", "Ground attack", "攻击机"), new("F-117", "Stealth bomber", "隐身轰炸机"),
        new("AC-130", "Gunship", "炮艇机"), new("MQ-9", "Drone", "无人机"), new("UAV-Lancet", "Diving drone", "巡飞弹"),
    ]);

    /// <summary>The weapons of vehicles, by the names of their slots.</summary>
    private static Phrase[] SlotNames => Under("slot",
    [
        Named("Machine gun", "机枪"), Named("Autocannon", "机炮"), Named("Main gun", "主炮"), Named("Howitzer", "榴弹炮"),
        Named("Anti-tank missile", "反坦克导弹"), Named("Anti-air missile", "防空导弹"), Named("Gun", "航炮"), Named("Rockets", "火箭弹"),
        Named("Air-to-air missile", "空空导弹"), Named("Air-to-ground missile", "空地导弹"), Named("Bombs", "炸弹"),
        Named("Heavy bombs", "重型炸弹"), Named("Fire rain", "火雨"), Named("Rotary gun", "转管机炮"),
    ]);

    /// <summary>
    /// The English text doubles as the name: Named("Main gun", "主炮") has "Main gun" as both key and
    /// English, and Under then makes the key "slot_Main gun". Rewording the English here moves the
    /// key as well; to change the caption alone, write out a Phrase with its own key, as Roles
    /// does.
    /// </summary>
    private static Phrase Named(string english, string chinese) => new(english, english, chinese);

    /// <summary>
    /// Copies each phrase with only its key changed, to prefix, underscore and name: "control" and
    /// "Lean left" give "control_Lean left". Capitals, spaces and hyphens stay as listed, since
    /// nothing here normalises a name. The prefix keeps two groups apart even if they share a name.
    /// It is added without a check, so a key that already carries it would get it twice; an empty
    /// array gives an empty one.
    /// </summary>
    private static Phrase[] Under(string prefix, Phrase[] phrases) =>
        [.. phrases.Select(phrase => phrase with { Key = $"{prefix}_{phrase.Key}" })];
}
