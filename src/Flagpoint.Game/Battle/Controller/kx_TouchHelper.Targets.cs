namespace Flagpoint.Battle;

// The lists of live fighters that the AI scans for targets.
public sealed partial class kx_TouchHelper
{
    /// <summary>What each side may shoot at: the aim points of the other side's fighters.</summary>
    public readonly List<Node> us_target = [], ru_target = [];

    private readonly List<Node> tagged = [];

    public List<Node> TargetsFor(int side) => side == Side.RU ? ru_target : us_target;

    /// <summary>Brings both lists up to date every second.</summary>
    private IEnumerator<Wait> runAICk()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ListLiveFighters(Tags.RU, us_target);
            ListLiveFighters(Tags.US, ru_target);
        }
    }

    private void ListLiveFighters(string tag, List<Node> targets)
    {
        targets.RemoveAll(static target => !target.Exists());
        foreach (var fighter in Scene.Tagged(tag, tagged))
        {
            if (fighter.Root.IsDead()) targets.Remove(fighter);
            else if (!targets.Contains(fighter)) targets.Add(fighter);
        }
    }
}
