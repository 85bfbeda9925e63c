/*
 * Tests the pool that lends out copies of a template and takes them back when their time is up.
 * Spawn asks the field's pool for a copy with a given lifetime, and SpawnAndWait also lets that
 * lifetime run out, so the copy is free again before the next request.
 */
namespace Flagpoint.Tests;

public sealed class PoolTests
{
    private static readonly Template Spark = new("Spark", root => root.Add<ObjectPool>());

    private readonly Skirmish field = new();

    [Fact]
    public void ReuseBeginsWithTheFifthSpawnAndKeepsToTheTemplate()
    {
        var firstFour = Enumerable.Range(0, 4).Select(_ => SpawnAndWait(Spark)).ToList();
        Assert.Equal(["Spark_0", "Spark_1", "Spark_2", "Spark_3"], firstFour.Select(copy => copy.Name));
        // Although earlier copies are already free, four are made before the first is lent again,
        // now without its number.
        Assert.Same(firstFour[0], SpawnAndWait(Spark));
        Assert.Equal("Spark", firstFour[0].Name);
        // A second template of the same name must not receive the first one's copies.
        Assert.DoesNotContain(SpawnAndWait(new("Spark", root => root.Add<ObjectPool>())), firstFour);

        firstFour[0].Destroy();
        field.App.Tick();
        // The destroyed copy is passed over and the next one is lent.
        Assert.Same(firstFour[1], SpawnAndWait(Spark));
    }

    [Fact]
    public void ACopyHandedBackEarlyIsNotCutShortByItsOldTimer()
    {
        var copy = Enumerable.Range(0, 4).Select(_ => Spawn(Spark, 1)).ToList()[0];
        copy.Get<ObjectPool>()!.Destroying();
        // The first loan would have ended after 1 s; the second must last its full 3 s.
        Assert.Same(copy, Spawn(Spark, 3));
        Assert.Equal(3, field.Until(() => !copy.IsActive, within: 4), 0.05f);
    }

    [Fact]
    public void ACopyThatStuckToSomeoneOutlivesHimOnceItIsFree()
    {
        var (victim, copy) = (field.App.Scene.Add("Victim"), Spawn(Spark, 0.1f));
        copy.SetParent(victim);
        field.App.Run(0.2f);
        // The copy's 0.1 s are over by now, so it must no longer go down with the node it was
        // attached to.
        victim.Destroy();
        field.App.Tick();
        Assert.True(copy.Exists());
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(3, 3)]
    public void FlaresComeFromThePoolUntilTheStockIsOut(int stock, int thrown)
    {
        var flares = Armament.FitFlares(field.App.Scene.Add("Jet", Vec.Up * 300), Vec.Right);
        flares.total = stock;
        field.App.Tick();
        // With enough stock these three calls throw four flares; a stock of 3 stops them at three.
        flares.OnFire(isMore: false);
        flares.OnFire(isMore: true);
        flares.OnFire(isMore: false);

        Assert.Equal(thrown, field.App.Scene.Tagged(Tags.Flare).Count);
        Assert.Equal(10, field.App.Scene.FirstTagged(Tags.Flare)!.Get<Body>()!.Speed, 0.01f);
        Assert.Equal(6, field.Until(() => field.App.Scene.FirstTagged(Tags.Flare) is null, within: 7), 0.05f);
    }

    private Node Spawn(Template template, float seconds) =>
        field.Pool.Instantiate_E(template, Vec.Up, Quaternion.Identity, seconds);

    private Node SpawnAndWait(Template template)
    {
        var copy = Spawn(template, 0.1f);
        field.App.Run(0.2f);
        return copy;
    }
}
