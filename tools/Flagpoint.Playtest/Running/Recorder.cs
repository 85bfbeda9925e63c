/*
 * Reserves room for a header, appends one tick of mixed sound with each Take, and fills the header
 * in on Dispose, when the length of the data is known.
 */
namespace Flagpoint.Playtest;

/// <summary>Writes what the mixer puts out, tick by tick, to a 16-bit stereo wave file.</summary>
public sealed class Recorder : IDisposable
{
    private const short Channels = 2, BytesPerFrame = Channels * sizeof(short);
    private const int HeaderBytes = 44;

    /// <summary>
    /// Holds one tick of sound for both channels, so Take must run once per tick to keep the
    /// recording in step with game time.
    /// </summary>
    private readonly float[] block = new float[Sound.SampleRate / Clock.TicksPerSecond * Channels];
    private readonly BinaryWriter file;

    public Recorder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        file = new(File.Create(path));
        file.Write(new byte[HeaderBytes]);
    }

    public void Take(App app)
    {
        app.Audio.Mix(block);
        // Scales to 16 bits and drops the fraction: 0.5 becomes 16383.
        foreach (var sample in block) file.Write((short)(sample * short.MaxValue));
    }

    public void Dispose()
    {
        WriteHeader(dataBytes: (int)file.BaseStream.Length - HeaderBytes);
        file.Dispose();
    }

    private void WriteHeader(int dataBytes)
    {
        const short Uncompressed = 1, BitsPerSample = 16;
        const int FormatBytes = 16;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 1000 data bytes give 1036.
        file.Write(dataBytes + HeaderBytes - 8);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
    }
}
