/*
 * Loads a JSON object of numbers into memory once, on construction, and answers lookups from
 * there. Set notes that something changed, and Save writes the whole dictionary only then, so a
 * call with nothing new costs no disk work. A file that cannot be read is moved aside before
 * anything can be saved over it.
 */
using System.Text.Json;

namespace Flagpoint.Engine;

/// <summary>Numbers by name, kept in one JSON file. What a tick changes is written at its end.</summary>
public sealed class Prefs
{
    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private readonly Action<string> warn;
    private string? path;
    private bool hasChanged;

    /// <param name="path">With none, the values last only as long as the run.</param>
    public Prefs(string? path, Action<string> warn)
    {
        (this.path, this.warn) = (path, warn);
        if (File.Exists(path)) Read(path);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int otherwise = 0) => values.TryGetValue(key, out var value) ? (int)value : otherwise;

    public float Float(string key, float otherwise = 0) => values.TryGetValue(key, out var value) ? (float)value : otherwise;

    public void Set(string key, double value)
    {
        // NaN and infinities, which JSON numbers cannot hold, are ignored and the old value stays.
        // An equal value is no change, so it causes no write.
        if (!double.IsFinite(value) || (values.TryGetValue(key, out var old) && old == value)) return;
        values[key] = value;
        hasChanged = true;
    }

    /// <summary>Writes beside the file and then swaps, so that a crash leaves either the old file or the new one.</summary>
    public void Save()
    {
        if (!hasChanged || path is null) return;
        // Cleared before the attempt, so a failing disk gives one warning per change rather than
        // one at every call.
        hasChanged = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Write(path + ".new");
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"Settings cannot be saved to {path}; they will last until you quit.");
        }
    }

    private void Write(string file)
    {
        using var stream = File.Create(file);
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteNumber(key, value);
        json.WriteEndObject();
        json.Flush();
        // The bytes must reach the disk before the swap, or a crash could leave the real name on
        // an incomplete file.
        stream.Flush(flushToDisk: true);
    }

    private void Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                // One entry that is no number, or is beyond the range of a float, makes the whole
                // file unreadable.
                values[entry.Name] =
                    float.IsFinite(entry.Value.GetSingle()) ? entry.Value.GetDouble() : throw new FormatException();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or IOException
            or UnauthorizedAccessException)
        {
            // Entries ahead of the bad one are already in, so they must go too.
            values.Clear();
            SetAside(file);
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            warn($"The settings could not be read. The defaults apply, and the old file is now {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without a path Save returns at once, so the unread file still lying there is not
            // overwritten.
            path = null;
            warn($"The settings in {file} could not be read. The defaults apply, and nothing will be saved.");
        }
    }
}
