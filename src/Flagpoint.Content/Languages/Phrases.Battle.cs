/*
 * Supplies the texts of a battle from the deploy screen through the HUD and the pause menu to the
 * results board. Phrases.All finds the array by reflection, going by its type, and
 * Phrases.Localization then pairs each key with the text of one language. If the property became a
 * method or changed its type, the code would still compile and these texts would drop out of both
 * languages.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// Both languages of hud_killer carry {0} and {1}; a translation may move them but has to keep
    /// both numbers. The 100 in board_rule is plain text: by that sentence 30 kills and two flags
    /// make 230, and a change to the rule means editing both languages.
    /// </summary>
    private static Phrase[] Battle =>
    [
        new("deploy_title", "Deploy", "部署"),
        new("deploy_main", "Main", "主武器"),
        new("deploy_secondary", "Secondary", "副武器"),
        new("deploy_weapons", "Weapons", "武器"),
        new("deploy_extras", "Extras", "附加装备"),
        new("deploy_vehicle", "Vehicle", "载具"),
        new("deploy_on_foot", "No vehicle", "不使用载具"),
        new("deploy_no_vehicles", "None at this point", "此处没有载具"),
        new("deploy_carried", "Always carried", "始终携带"),
        new("extra_dog", "Robot dog", "机器狗"),
        new("extra_incendiary", "M14 incendiary", "M14 燃烧弹"),
        new("no_point", "Your side has no usable spawn point.", "我方没有可用的出生点。"),
        new("need_point", "Pick a spawn point first.", "请先选择出生点。"),
        new("sel_other", "That is already your secondary weapon.", "该武器已是你的副武器。"),
        new("sel_other_1", "That is already your main weapon.", "该武器已是你的主武器。"),
        new("winning", "Victory", "胜利"),
        new("occupied", "captured", "占领了"),
        new("hud_board", "Board", "进入载具"),
        new("hud_man", "Man weapon", "操作武器"),
        new("hud_boundary", "Return to the battle", "请返回战场"),
        new("hud_dead", "Killed in action", "你已阵亡"),
        new("hud_killer", "by {0} · {1}", "击杀者：{0} · {1}"),
        new("hud_throttle", "Throttle", "油门"),
        new("pause_title", "Paused", "已暂停"),
        new("pause_resume", "Resume", "继续战斗"),
        new("pause_give_up", "Give up", "放弃并重生"),
        new("pause_menu", "Main menu", "返回主菜单"),
        new("pause_sensitivity", "Look sensitivity", "视角灵敏度"),
        new("end_title", "Battle over", "战斗结束"),
        new("board_title", "Results", "战斗结果"),
        new("board_draw", "Draw", "平局"),
        new("board_rule", "A side scores its kills, and 100 for every flag it holds.",
            "每方得分为击杀数，每面旗帜另加 100 分。"),
        new("board_name", "Name", "名字"),
        new("board_score", "Kills / deaths", "击杀 / 阵亡"),
    ];
}
