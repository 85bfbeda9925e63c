namespace Flagpoint.Common;

/// <summary>The physics layers, and the sets of them that many queries share.</summary>
public static class Layers
{
    /// <summary>Ground, buildings, trees.</summary>
    public const int Scenery = 0;

    /// <summary>Entry triggers, the boundary, pick-ups: nothing solid.</summary>
    public const int Zones = 2;

    /// <summary>The player's soldier.</summary>
    public const int Player = 8;

    /// <summary>A fighter's aim point. Only sight lines look here, or it would swallow bullets.</summary>
    public const int AimPoints = 9;

    /// <summary>Bullets, shells, missiles and grenades.</summary>
    public const int Munitions = 10;

    /// <summary>Casings and fragments, which meet only scenery.</summary>
    public const int Debris = 11;

    /// <summary>A trigger around each bot, for the shots that pass close by or are heard.</summary>
    public const int Senses = 12;

    public const int RobotDog = 13;

    /// <summary>The trigger ahead of a civilian car.</summary>
    public const int Sensors = 14;

    /// <summary>The hit colliders of soldiers and zombies.</summary>
    public const int Soldiers = 20;

    /// <summary>Vehicles, and whatever else is metal.</summary>
    public const int Vehicles = 21;

    /// <summary>
    /// Where a vehicle is drawn beyond its solid: only the player's soldier meets it, so that his eye never comes inside a
    /// hull, and the vehicle's driving, hits and sight lines stay as they were.
    /// </summary>
    public const int Skins = 22;

    public const int Corpses = 29;

    /// <summary>What blocks a camera or a view.</summary>
    public static LayerSet Obstacles => LayerSet.Of(Scenery, Vehicles);

    /// <summary>What a soldier's body cannot stand in.</summary>
    public static LayerSet Solid => LayerSet.Of(Scenery, Vehicles, Skins);

    /// <summary>What a shot can hit.</summary>
    public static LayerSet Shootable => LayerSet.Of(Scenery, Player, RobotDog, Soldiers, Vehicles);

    /// <summary>Says which layers meet in a battle.</summary>
    public static void Fill(LayerTable table)
    {
        table.Set(AimPoints, LayerSet.None);
        table.Set(Senses, LayerSet.None);
        table.Set(Zones, LayerSet.Of(Player, Vehicles));
        table.Set(Sensors, LayerSet.Of(Player, Soldiers, Vehicles));
        table.Set(Munitions, Shootable);
        table.Set(Debris, LayerSet.Of(Scenery));
        table.Set(Corpses, LayerSet.Of(Scenery));
        table.Set(Skins, LayerSet.Of(Player));
    }
}
