namespace Flagpoint.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("flagpoint-").FullName;
    private readonly List<string> warnings = [];

    private string Stored => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{ \"GTeam\": 1, \"GEa")]
    [InlineData("\0\u0001 garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"GTeam\": 1, \"GEasy\": \"hard\" }")]
    public void AnUnreadableFileIsSetAsideAndTheDefaultsApply(string text)
    {
        File.WriteAllText(Stored, text);
        var app = Start(Stored);
        Assert.Equal(0, app.Prefs.Int("GTeam"));

        app.Prefs.Set("GTime", 1);
        app.Tick();
        Assert.Equal(1, Start(Stored).Prefs.Int("GTime"));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder), file => file != Stored)));
        Assert.Single(warnings);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
        // A file in the folder's place stops even an administrator.
        File.WriteAllText(Stored, "");
        var app = Start(Path.Combine(Stored, "preferences.json"));
        for (var value = 1; value <= 3; value++)
        {
            app.Prefs.Set("GEasy", value);
            app.Tick();
        }

        Assert.Equal(3, app.Prefs.Int("GEasy"));
        Assert.Single(warnings);
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldFile()
    {
        File.WriteAllText(Stored, "{ \"GTeam\": 1 }");
        File.WriteAllText(Stored + ".new", "{ \"GTe");
        var app = Start(Stored);
        app.Prefs.Set("GTime", 1);
        app.Tick();

        var prefs = Start(Stored).Prefs;
        Assert.Equal((1, 1), (prefs.Int("GTeam"), prefs.Int("GTime")));
        Assert.Empty(warnings);
    }

    private App Start(string path) => new(new() { PrefsPath = path, Log = warnings.Add });
}
