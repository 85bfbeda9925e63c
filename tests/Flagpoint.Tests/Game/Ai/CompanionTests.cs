/*
 * Checks the dog's following, aiming, holding of fire and death, and the waves of zombies that
 * come through the gates. All tests share the bare Skirmish field, where dummies serve as targets
 * that neither act nor die. Dog spawns the companion at the origin, so distances along one axis
 * are distances from it. Most tests then run the app for a fixed time or until a state appears.
 */
namespace Flagpoint.Tests;

public sealed class CompanionTests
{
    private readonly Skirmish field = new();

    private Robot Dog() => DogTemplates.Dog.Spawn().Get<Robot>()!;

    private List<ZbNPC> LiveZombies() => field.App.Scene.All<ZbNPC>().FindAll(zombie => !zombie.isDie);

    [Theory]
    [InlineData(Robot.Leash - 1, 0)]
    [InlineData(Robot.Leash + 1, Robot.Leash + 1 + Robot.FollowAhead)]
    public void TheDogRunsAheadOfAPlayerWhoIsOffTheLeash(float playerZ, float dogZ)
    {
        var dog = Dog();
        dog.Target = field.App.Scene.Add("Player", new(0, 0, playerZ));
        field.App.Run(2.5f);

        Assert.Equal(dogZ, dog.Node.Position.Z, 0.6f);
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(249, true)]
    [InlineData(251, false)]
    public void TheDogTurnsOnAnEnemyWithinRifleRangeEvenOneThatItMustLookUpAt(float distance, bool attacks)
    {
        var dog = Dog();
        field.Dummy(Side.RU, distance, 0);
        field.App.Run(6);

        Assert.Equal(attacks, dog.dogStatus == DogStatus.Attacking);
    }

    [Fact]
    public void TheDogHoldsItsFireWhileAFriendStandsInTheWay()
    {
        var dog = Dog();
        field.Dummy(Side.RU, 40, 0);
        // The friend stands at 20 m on the line to the enemy at 40 m, so the dog may turn but not
        // shoot. Moving him 10 m aside opens the line.
        var friend = field.Dummy(Side.US, 20, 0);
        field.App.Run(6);
        Assert.Equal((DogStatus.Turning, 0), (dog.dogStatus, dog.Shots));

        friend.Node.Position = new(20, 0, 10);
        field.Until(() => dog.Shots > 0, within: 3);
    }

    [Fact]
    public void TheDogLooksForEnemiesAgainAfterThePlayerHasRidden()
    {
        var dog = Dog();
        field.App.Run(1);
        // Hiding a node ends its routines and showing it does not resume them, so the dog has to
        // begin its search anew. The enemy arrives while it is hidden.
        dog.Node.Hide();
        field.Dummy(Side.RU, 0, 20);
        field.App.Run(3);
        dog.Node.Show();

        field.Until(() => dog.dogStatus == DogStatus.Attacking, within: 3);
    }

    [Fact]
    public void TheThirdHitBattersTheDogAndTheNinthKillsIt()
    {
        var dog = Dog();
        for (var hit = 1; hit <= 9; hit++)
        {
            dog.AddDamage(35, "");
            Assert.Equal((hit >= 3, hit == 9), (dog.dgObj!.IsActive, dog.isDie));
        }

        Assert.Equal(5, field.Until(() => !dog.Exists(), within: 6), 0.05f);
    }

    [Fact]
    public void WavesComeInOrderOneZombieToAGateAndLeaveAtMostThreeHealthPacks()
    {
        var gates = Enumerable.Range(0, 4).Select(gate => field.Add(new ZbSpawn(), new(gate * 5, 0, 0)));
        var waves = field.Add(ZombieTemplates.Waves(gates));
        waves.Init();
        // A second Init must not start a second run of waves, which would upset the totals below.
        waves.Init();
        Assert.Equal(35, field.Until(() => waves.ZbTotal > 0, within: 40), 0.5f);
        field.App.Run(10);
        Assert.Equal(11, waves.ZbTotal);
        // Of the 11 zombies in the first wave only four are out, one to each gate.
        Assert.Equal(["ZMB_B_2", "ZMB_B_1", "ZMB_B_0", "ZMB_C_2"], LiveZombies().Select(zombie => zombie.Node.Name));

        var kinds = "";
        field.Until(() => Slay() && waves.Bc == 5, within: 400);
        // The first wave is 3 B, 3 C, 3 D and 2 A, the 11 counted above.
        Assert.StartsWith("BBBCCCDDDAA", kinds);
        Assert.Equal(kinds.Length, waves.allDCZb);
        Assert.Equal(2 + 3 + 4 + 5, kinds.Count('A'));
        Assert.Equal(3, field.App.Scene.All<ZBHP>().Count);

        // Runs before each tick as part of the condition, and returns true so that the wave number
        // decides when to stop.
        bool Slay()
        {
            foreach (var zombie in LiveZombies())
            {
                // A hit without an attacker must not kill. Of the two that follow, the second
                // strikes a zombie already dead and must not raise allDCZb, which is compared with
                // the letters gathered here.
                zombie.GetHit(1000, null);
                Assert.False(zombie.isDie);
                zombie.GetHit(1000, waves.Node);
                zombie.GetHit(1000, waves.Node);
                // The fifth character is the kind: "ZMB_B_2" gives B.
                kinds += zombie.Node.Name[4];
            }

            return true;
        }
    }
}
