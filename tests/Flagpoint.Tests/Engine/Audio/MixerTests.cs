/*
 * Mixes sounds into arrays of samples and checks how loud they are and when playing ends. Peaks
 * asks the app's mixer for one block and measures each side, while app.Run passes the time by
 * which IsPlaying is judged.
 */
namespace Flagpoint.Tests;

public sealed class MixerTests
{
    private static readonly Sound Beep = Synth.Once("beep", 0.5f, s => s.Tone(220));

    private readonly App app = new();

    [Fact]
    public void ASoundIsLouderOnItsSideAndQuieterFarAway()
    {
        var near = SpeakerAt(new(10, 0, 0));
        near.PlayOnce(Beep);
        var (left, right) = Peaks();
        Assert.True(right > 2 * left && left > 0);

        near.Node.Position = new(100, 0, 0);
        Peaks();
        // Ten times the distance must leave about a tenth of the peak; the block mixed just before
        // this one is discarded.
        Assert.InRange(Peaks().Right, right / 15, right / 8);
    }

    [Fact]
    public void AHundredSoundsAtOnceDoNotClip()
    {
        for (var i = 0; i < 100; i++) SpeakerAt(Vec.Forward).PlayOnce(Beep);
        Assert.InRange(Peaks().Left, 0.8f, 0.96f);
    }

    [Fact]
    public void PlayingEndsByTheTicksExceptForLoopsAndPauses()
    {
        var (once, loop, hidden) = (SpeakerAt(default), SpeakerAt(default), SpeakerAt(default));
        once.Play(Beep);
        loop.Play(Beep, loops: true);
        hidden.Play(Beep, loops: true);
        hidden.Node.Hide();

        app.Audio.IsPaused = true;
        app.Run(1);
        // The pause outlasts the half-second beep, which must still count as playing; 0.6 seconds
        // after resuming it must not.
        Assert.True(once.IsPlaying);
        Assert.Equal((0, 0), Peaks());

        app.Audio.IsPaused = false;
        app.Run(0.6f);
        Assert.Equal((false, true, false), (once.IsPlaying, loop.IsPlaying, hidden.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopIsAsLoudAtItsSeamAsElsewhere(bool isNoise)
    {
        var samples = Synth.Loop("loop", 1, s => isNoise ? s.Noise() : s.Tone(220)).Samples;
        // Compares the summed squares of the 0.05 seconds from 0.1 with those from 0.6.
        Assert.InRange(PowerFrom(0.1f) / PowerFrom(0.6f), 0.85f, 1.15f);

        float PowerFrom(float time) => samples.Skip(Wave.SamplesIn(time)).Take(Wave.SamplesIn(0.05f)).Sum(x => x * x);
    }

    private Speaker SpeakerAt(Vector3 position) => app.Scene.Add("speaker", position).Add<Speaker>();

    private (float Left, float Right) Peaks()
    {
        var block = new float[2048];
        app.Audio.Mix(block);
        // Left and right samples alternate in the block, left first.
        return (block.Where((_, i) => i % 2 == 0).Max(MathF.Abs), block.Where((_, i) => i % 2 == 1).Max(MathF.Abs));
    }
}
