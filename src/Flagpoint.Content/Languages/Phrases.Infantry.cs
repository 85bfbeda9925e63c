/*
 * Texts for the sights of charged and lock-on weapons carried on foot.
 */
namespace Flagpoint.Content;

public static partial class Phrases
{
    private static Phrase[] Infantry =>
    [
        new("sight_charge", "Hold to charge", "按住蓄力"),
        new("sight_top_attack", "Top attack", "攻顶模式"),
        new("sight_lock_hint", "Lock a target", "锁定目标"),
    ];
}
