namespace Flagpoint.Extras;

/// <summary>Why something was hurt.</summary>
public enum DamageCause { Player, Bot, Explosion = 3, FallDamage, Self, Map, Fire, Vehicle }
