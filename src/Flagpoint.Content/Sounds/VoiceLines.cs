/*
 * Turns embedded recordings into radio speech. Bank asks Takes for each line, Takes calls Read
 * until a file is missing, and Read wraps the bytes in a recipe that runs OverTheRadio. Each call
 * of Bank reads the files again.
 */
namespace Flagpoint.Content;

/// <summary>The soldiers' recorded lines. tools/voices/record.sh makes the files: plain 8-bit, 8 kHz waves.</summary>
public static class VoiceLines
{
    private const int HeaderBytes = 44;
    private const float RecordedRate = 8000;

    public static AudioMgr Bank() => new()
    {
        us_say_medic = Takes("us-medic"),
        us_say_move = Takes("us-move"),
        us_friendlyfire = Takes("us-friendly-fire"),
        us_say_sorry = Takes("us-sorry"),
        ru_say_medic = Takes("ru-medic"),
        ru_say_move = Takes("ru-move"),
        ru_friendlyfire = Takes("ru-friendly-fire"),
        ru_say_sorry = Takes("ru-sorry"),
    };

    /// <summary>
    /// Numbers start at 1 and stop at the first gap: with takes 1 and 3 present, only 1 is found. A
    /// line without files gives an empty list.
    /// </summary>
    private static List<Sound> Takes(string line)
    {
        List<Sound> takes = [];
        while (Read($"{line}-{takes.Count + 1}") is { } take) takes.Add(take);
        return takes;
    }

    private static Sound? Read(string name)
    {
        using var file = typeof(VoiceLines).Assembly.GetManifestResourceStream($"Voices/{name}");
        if (file is null) return null;

        // The file's last byte may be padding.
        var recording = new byte[file.Length - HeaderBytes - 1];
        file.Position = HeaderBytes;
        file.ReadExactly(recording);
        // The extra 0.1 s makes room for the squelch that closes the line.
        return Synth.Once(name, recording.Length / RecordedRate + 0.1f, s => OverTheRadio(s, recording), peak: 0.8f);
    }

    private static Wave OverTheRadio(Synth s, byte[] recording)
    {
        // Unsigned bytes centre on 128, so 192 becomes 0.5. A 0 byte becomes silence and not -1,
        // and so does a time past the end, where ElementAtOrDefault gives 0.
        var speech = s.Silence().Shape((_, time) => recording.ElementAtOrDefault((int)(time * RecordedRate)) is > 0 and var level
            ? level / 128f - 1
            : 0);
        var squelch = s.Click(2400, 0.04f) + s.Click(1900, 0.08f).At(recording.Length / RecordedRate);
        // Both cut-offs lie under 4000 Hz, half the recorded rate, to smooth the steps left by
        // holding each byte until the next.
        return speech.LowPass(3200).LowPass(3600) + squelch * 0.2f;
    }
}
