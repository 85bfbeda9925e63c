namespace Flagpoint.Content;

/// <summary>One map: how it is built, and how the menu presents it.</summary>
/// <param name="Number">The number of its scene, which is its place in <see cref="MapCatalog.All"/>, from 1.</param>
/// <param name="Name">The name of its scene.</param>
/// <param name="Build">Builds the terrain and scenery, and says where everything else stands.</param>
public sealed record MapSheet(int Number, string Name, Func<SceneDraft, MapLayout> Build)
{
    /// <summary>Where <c>./playtest postcards</c> stands to take its <see cref="Picture"/>, and what it looks at.</summary>
    public required (Vector3 From, Vector3 Toward) Viewpoint { get; init; }

    /// <summary>Tells the menu what the layout will say, so that the map need not be built to be listed.</summary>
    public bool HasZombies { get; init; }

    /// <summary>Each side's second AI helicopter circles the middle of the map, rather than hunting all over it.</summary>
    public bool HasHelicopterPatrols { get; init; }

    public string NameKey => $"menu_map_{Number}";

    public string AboutKey => $"menu_map_{Number}_about";

    public string ModeKey => HasZombies ? "menu_mode_zombies" : "menu_mode_battle";

    public string PictureFile => $"map-{Number}.jpg";

    public Icon Picture => field ??= new($"map {Number}", 16, 9) { Photo = Embedded(PictureFile) };

    private static byte[]? Embedded(string name)
    {
        using var stream = typeof(MapSheet).Assembly.GetManifestResourceStream(name);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
