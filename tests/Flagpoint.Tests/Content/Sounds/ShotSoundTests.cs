/*
 * Reduces each weapon's shot to loudness levels by pitch and time, then requires even the two most
 * similar weapons to differ clearly.
 */
namespace Flagpoint.Tests;

public sealed class ShotSoundTests
{
    private static readonly float[] Bands = [70, 150, 320, 700, 1500, 3200, 7000];

    [Fact]
    public void NoTwoWeaponsSoundAlike()
    {
        var prints = WeaponSheets.All.Select(sheet => (sheet.Name, Levels: Fingerprint(sheet.Model.Shot))).ToList();
        // Skipping past the current index compares each pair once, and never a weapon with itself.
        var (first, second, decibels) = prints
            .SelectMany((a, i) => prints.Skip(i + 1).Select(b => (a.Name, b.Name, Apart: Difference(a.Levels, b.Levels))))
            .MinBy(pair => pair.Apart);

        Assert.True(decibels > 3, $"{first} and {second} differ by only {decibels:0.0} dB");
    }

    /// <summary>
    /// The root mean square over 14 levels, seven bands in two parts. A uniform gap of 3 dB gives
    /// 3, which is not enough.
    /// </summary>
    private static float Difference(float[] a, float[] b) => MathF.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Average());

    /// <summary>Decibels in each band, of the bang and of what follows it.</summary>
    private static float[] Fingerprint(Sound sound)
    {
        var bang = Wave.SamplesIn(0.12f);
        return [.. Bands.Select(hertz => new Wave([.. sound.Samples]).BandPass(hertz, 2).Samples)
            .SelectMany(band => new[] { band[..bang], band[bang..] })
            .Select(part => 10 * MathF.Log10(part.Sum(sample => sample * sample)))];
    }
}
