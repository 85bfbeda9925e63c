using System.Collections.Concurrent;

namespace Flagpoint.Content;

/// <summary>Gives a battle whoever fights on foot: both sides' squads, or on the zombie map the waves.</summary>
public static class BattleForces
{
    /// <summary>The sea lies at 0, and nobody wades.</summary>
    private const float Waterline = -0.2f;

    private static readonly ConcurrentDictionary<string, WalkMap> WalkMaps = new();

    public static void Add(SceneDraft draft, kx_TouchHelper battle, MapLayout layout)
    {
        var shared = draft.Add("AI");
        shared.Add(Manager());
        shared.Add(VoiceLines.Bank());
        Rehearse([DogTemplates.Dog]);

        if (layout.HasZombies) AddWaves(draft, battle, layout);
        else AddCommanders(draft, battle, layout);
    }

    /// <summary>Bakes navigation around everything solid that the draft holds by now, once for each map.</summary>
    /// <param name="map">Its name.</param>
    public static Navigator AddNavigation(SceneDraft draft, MapLayout layout, string map)
    {
        var walkMap = WalkMaps.GetOrAdd(map, _ =>
            new(new(layout.GroundHeight, layout.NavigationReach, Obstacles.Below(draft.Roots)) { LowestHeight = Waterline }));
        return draft.Add("Navigation").Add(new Navigator(walkMap));
    }

    /// <summary>A first copy makes the shared models and clips, which would otherwise stall a frame of the battle.</summary>
    private static void Rehearse(List<Template> templates) => templates.ForEach(template => template.Build());

    private static kx_AIMananger Manager() => new()
    {
        T0_Gun = SoldierSounds.UsGun,
        T1_Gun = SoldierSounds.RuGun,
        USRPG = SoldierTemplates.UsLauncher,
        US_FireRPG = SoldierTemplates.UsLauncher,
        RURPG = SoldierTemplates.RuLauncher,
        RU_FireRPG = SoldierTemplates.RuLauncher,
        bloodEf = ShotTemplates.Blood,
        HitDefault = ShotTemplates.Dirt,
        HitMetal = ShotTemplates.Sparks,
        zbHP = ZombieSounds.HealthPack,
    };

    private static void AddCommanders(SceneDraft draft, kx_TouchHelper battle, MapLayout layout)
    {
        battle.Squad = SoldierTemplates.Squad;
        Rehearse([.. SoldierTemplates.Us, .. SoldierTemplates.Ru]);
        var command = draft.Add("Commanders");
        command.Add(new GameController { gerSpawn = layout.Flags.FirstOrDefault()?.Position ?? default });
        foreach (var (side, team) in new[] { (Side.US, STeam.US), (Side.RU, STeam.RU) })
        {
            command.AddChild($"{team} commander")
                .Add(new Commander { Relationship = side, Team = team, SquadsConf = SoldierTemplates.SquadsOf(side) });
        }
    }

    private static void AddWaves(SceneDraft draft, kx_TouchHelper battle, MapLayout layout)
    {
        battle.RDEf = ZombieSounds.Falls;
        Rehearse([ZombieTemplates.Worker]);
        var waves = draft.Add("Zombie waves")
            .Add(ZombieTemplates.Waves(layout.ZombieGates.Select(gate => draft.Add("Zombie gate", gate).Add<ZbSpawn>())));
        ZombieScreens.Add(waves, battle);
    }
}
