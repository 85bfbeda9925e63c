/*
 * Plays a battle on each map of the catalog, photographs it from the map's own viewpoint and
 * writes a JPEG under the map's picture name. An existing picture of that name is overwritten, and
 * the command prints the paths.
 */
using System.CommandLine;
using SkiaSharp;

namespace Flagpoint.Playtest;

/// <summary>Takes the pictures of the maps that the menu shows.</summary>
public static class PostcardsCommand
{
    private const int Quality = 82;
    private const float SecondsForSmoke = 20;

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { DefaultValueFactory = _ => "src/Flagpoint.Content/Screens/Menu/Postcards" };
        var command = new Command("postcards", "Takes the menu's picture of each map.") { folder };
        command.SetAction(given => Cli.Report(new { Pictures = Take(given.GetValue(folder)!) }, true));
        return command;
    }

    private static List<string> Take(string folder)
    {
        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        List<string> paths = [];
        foreach (var map in MapCatalog.All)
        {
            var (game, (from, toward)) = (Playthrough.Battle(map.Number).Wait(SecondsForSmoke), map.Viewpoint);
            // The camera joins the running battle, and one more tick passes with it in the scene
            // before the picture is taken.
            game.Scene.Add("Postcard", from).Add(new Camera { FieldOfView = 45 }).Node.Face(toward);
            game.Tick();
            // Switched off after the last tick, right before the photograph, so that no canvas
            // covers the view of the map.
            foreach (var canvas in game.Scene.All<Canvas>()) canvas.Enabled = false;

            paths.Add(Path.Combine(folder, map.PictureFile));
            using var picture = photographer.Take(game.App);
            using var file = File.Create(paths[^1]);
            picture.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
        }

        return paths;
    }
}
