namespace Flagpoint.Playtest;

/// <summary>Keeps book on the AI's jets while a battle runs.</summary>
public sealed class AiJetLog(Playthrough game)
{
    /// <summary>Each jet in the air, and whether it was still unharmed at the last look.</summary>
    private readonly Dictionary<DamageManager, bool> flying = [];

    private readonly List<AIController> pilots = [];

    public int TakeOffs { get; private set; }

    public int Losses { get; private set; }

    /// <summary>Jets that went from whole to wrecked on touching the ground.</summary>
    public int Crashes { get; private set; }

    /// <summary>The furthest that one has been from the origin, along either axis.</summary>
    public float Reach { get; private set; }

    /// <summary>The kinds that have fired.</summary>
    public SortedSet<string> Fired { get; } = [];

    /// <summary>The kills that each kind's pilot has to his name.</summary>
    public SortedDictionary<string, int> Kills { get; } = [];

    public AiJetLog Watch(float seconds)
    {
        game.For(seconds, () =>
        {
            foreach (var pilot in game.Scene.All(pilots)) Observe(pilot, pilot.Get<DamageManager>()!);
        });
        return this;
    }

    private void Observe(AIController pilot, DamageManager jet)
    {
        var position = jet.Node.Position;
        if (jet.HP > 0)
        {
            if (!pilot.IsAirborne) return;
            if (!flying.ContainsKey(jet)) TakeOffs++;
            flying[jet] = jet.HP == jet.HPmax;
            Reach = MathF.Max(Reach, MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)));
            Kills[jet.wpId] = game.Controller.GetUserScore(jet.Node.Name)?.TeamUserKill ?? 0;
            if (Array.Exists(jet.Get<WeaponController>()!.WeaponLists, slot => slot.Ammo < slot.AmmoMax)) Fired.Add(jet.wpId);
        }
        else if (flying.Remove(jet, out var wasUnharmed))
        {
            Losses++;
            if (wasUnharmed && game.Scene.Physics.AnyInSphere(position, 12, LayerSet.Of(Layers.Scenery))) Crashes++;
        }
    }
}
