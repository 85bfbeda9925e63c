namespace Flagpoint.Content;

/// <summary>How the menu presents a map.</summary>
/// <param name="Number">The number of its scene.</param>
public sealed record MapCard(int Number, bool HasZombies = false)
{
    public static IReadOnlyList<MapCard> All { get; } = [new(1), new(2), new(3, HasZombies: true)];

    public string NameKey => $"menu_map_{Number}";

    public string AboutKey => $"menu_map_{Number}_about";

    public string ModeKey => HasZombies ? "menu_mode_zombies" : "menu_mode_battle";

    /// <summary>A view of the real map, taken by <c>./playtest postcards</c>.</summary>
    public Icon Picture => field ??= new($"map {Number}", 16, 9) { Photo = Embedded($"map-{Number}.jpg") };

    private static byte[]? Embedded(string name)
    {
        using var stream = typeof(MapCard).Assembly.GetManifestResourceStream(name);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
