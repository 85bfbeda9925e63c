namespace Flagpoint.Ai;

/// <summary>A side as the registry of combatants names it. Everything else uses <see cref="Side"/>.</summary>
public enum Team
{
    None,
    RU,
    US,
    All,
}
