namespace Torvane.Skelmor;

/// <summary>Tells the first-person package who the player is.</summary>
public interface IGameModeService : IGameService
{
    /// <summary>The player's character; none until a soldier has been deployed.</summary>
    CharacterBehaviour? GetPlayerCharacter();
}

public sealed class GameModeService : IGameModeService
{
    private CharacterBehaviour? playerCharacter;

    /// <summary>The player's character, by way of the locator.</summary>
    public static CharacterBehaviour? PlayerCharacter => ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter();

    public CharacterBehaviour? GetPlayerCharacter() =>
        playerCharacter = playerCharacter.Live() ?? App.Current.Scene.First<CharacterBehaviour>();
}
