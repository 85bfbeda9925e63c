/*
 * Texts of the zombie map, from the introduction and its tips through the waves to the final
 * count.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    /// <summary>
    /// The space that ends zb_wave belongs to the text in both languages: a 3 joined straight on
    /// gives "Wave 3", and trimming it would give "Wave3".
    /// </summary>
    private static Phrase[] Zombies =>
    [
        new("zb_title", "Hold the depot", "死守仓库"),
        new("zb_intro", "The dead come in waves, each larger than the last. Last as long as you can.",
            "僵尸一波接一波地涌来，数量越来越多。尽可能坚持下去。"),
        new("zb_tip_head", "Aim for the head: any hit staggers them", "瞄准头部，任何命中都能让它们踉跄"),
        new("zb_tip_health", "Some leave a health pack behind", "有些僵尸会掉落医疗包"),
        new("zb_tip_dog", "The robot dog fights at your side", "机器狗会与你并肩作战"),
        new("zb_start", "Start", "开始"),
        new("zb_next", "Next wave in", "下一波倒计时"),
        new("zb_wave", "Wave ", "波次 "),
        new("zb_over", "Overrun", "全军覆没"),
        new("zb_end_1", "Wave reached:", "到达波次："),
        new("zb_end_2", "Zombies killed:", "消灭僵尸："),
        new("zb_menu", "Main menu", "主菜单"),
    ];
}
