/*
 * Plays real battles to check how bots and zombies deal with the player, and how the dog deals
 * with zombies. Each test deploys the player, spawns an opponent at a chosen distance in sight and
 * runs the game until the outcome shows. The dog is removed where it could interfere.
 */
namespace Flagpoint.Tests;

public sealed class AgainstThePlayerTests
{
    [Theory]
    [InlineData(28, true)]
    [InlineData(32, false)]
    public void ABotNoticesThePlayerThroughAWallWithinThirtyMetres(float distance, bool notices)
    {
        var game = Playthrough.Battle(map: 1).Deploy().WithoutDog();
        var (player, place) = (game.Player.Node.Position, game.PlaceInSight(distance));
        // A 10 m cube half-way blocks the view, so only distance can decide whether the bot
        // notices.
        game.Scene.Add("Wall", (player + place) / 2).Add(new BoxCollider(new(10)));
        var bot = SoldierTemplates.Ru[0].Spawn(place).Get<SoldierBehavior>()!;
        game.Wait(5);

        Assert.Equal(notices, bot.CurrentEnemyTarget == game.Controller.PlayerAim);
    }

    [Fact]
    public void OnTheZombieMapTheDogShootsZombies()
    {
        var game = Playthrough.Battle(map: 3).Deploy();
        var zombie = ZombieTemplates.Guard.Spawn(game.PlaceInSight(12)).Get<ZbNPC>()!;
        game.Until(() => zombie.isDie, within: 20);
    }

    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(2, 0.8f, 1.5f)]
    public void AZombieStrikesForEighteenAtThePaceOfTheDifficultyAndNotWhileStunned(int difficulty, float soonest, float latest)
    {
        var game = Playthrough.Battle(map: 3).Deploy().WithoutDog();
        var player = game.Player;
        game.Controller.GameEasy = difficulty;
        var zombie = ZombieTemplates.Worker.Spawn(game.PlaceInSight(6)).Get<ZbNPC>()!;

        // From 100 health, one blow of 18 leaves 82 and a second 64.
        var first = game.Until(() => player.MyHP == 82, within: 12).App.Time.Now;
        game.Until(() => player.MyHP == 64, within: 6)
            .Measure("seconds between blows", game.Now - first, soonest, latest + 0.05f);

        game.For(1.1f, () => zombie.GetHit(0, player.Node));
        // Health is read only after 1.1 s of stunning, so a blow that lands before then does not
        // count.
        var health = player.MyHP;
        game.For(6, () => zombie.GetHit(0, player.Node)).Expect(player.MyHP == health);
    }
}
