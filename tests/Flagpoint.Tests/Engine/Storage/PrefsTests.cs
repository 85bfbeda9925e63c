/*
 * Checks that preferences survive damaged files, interrupted saves and a path that cannot be
 * written. Each test launches apps on a file in its own temporary folder and gathers their log
 * lines in warnings. Set changes the value in memory and a later Tick saves it, so a test must
 * tick before it launches another app to read the file.
 */
namespace Flagpoint.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flagpoint");
    private readonly List<string> warnings = [];

    private string FilePath => Path.Combine(folder.FullName, "prefs.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"GTeam\": 1, \"GEa")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"GTeam\": 1, \"GEasy\": \"hard\"}")]
    [InlineData("{\"GTeam\": 1e999}")]
    public void AnUnreadableFileIsSetAsideAndNeverOverwritten(string content)
    {
        // The second launch meets the same bad content again, so its set-aside copy must not
        // replace the first: two are expected.
        for (var launch = 0; launch < 2; launch++)
        {
            File.WriteAllText(FilePath, content);
            var app = Launch(FilePath);
            Assert.Equal(0, app.Prefs.Int("GTeam"));
            app.Prefs.Set("GTime", 1);
            app.Tick();
        }

        Assert.Equal([content, content], folder.GetFiles("*unreadable*").Select(file => File.ReadAllText(file.FullName)));
        Assert.Equal(1, Launch(FilePath).Prefs.Int("GTime"));
    }

    [Fact]
    public void AHalfWrittenSaveLeavesTheOldValues()
    {
        var app = Launch(FilePath);
        app.Prefs.Set("TSensitivity", 41.5f);
        app.Tick();
        // Leaves a truncated side file, as an interrupted save would; the next launch must still
        // read prefs.json.
        File.WriteAllText(FilePath + ".new", "{\"TSensiti");

        Assert.Equal(41.5f, Launch(FilePath).Prefs.Float("TSensitivity"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
        // A file in the folder's place makes every save fail.
        File.WriteAllText(FilePath, "a file where the folder should be");
        var app = Launch(Path.Combine(FilePath, "prefs.json"));
        for (var value = 1; value <= 3; value++)
        {
            app.Prefs.Set("GEasy", value);
            app.Tick();
        }

        Assert.Equal(3, app.Prefs.Int("GEasy"));
        Assert.Single(warnings);
    }

    private App Launch(string path) => new(new() { PrefsPath = path, Log = warnings.Add });
}
